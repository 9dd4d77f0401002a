/*
 * Gives popup tests a common base that registers templates, opens popups and simulates the back
 * key. The constructor registers the catalog before any derived constructor runs, so those can add
 * test popups or open catalog ones straight away. RegisterTestPopup must come before a test popup
 * is created, since creation looks up the entry it adds to the manager.
 */
using Ramparts.Engine;
using Ramparts.Engine.Animation;
using Ramparts.Engine.UI;
using Ramparts.Engine.Audio;
using Ramparts.Engine.Input;
using TolmarPlugins;

namespace Ramparts.Game.Tests.UI;

/// <summary>Game tests with the popup templates registered, plus small test popups for the stack way.</summary>
public abstract class PopupTest : GameTest
{
    public sealed class TestPopupA : SingletonPopup<TestPopupA> { }
    public sealed class TestPopupB : SingletonPopup<TestPopupB> { }
    public sealed class TestPopupC : SingletonPopup<TestPopupC> { }

    protected PopupTest() => PopupCatalog.Register(Engine);

    protected PopupManager Manager => PopupManager.Instance;
    protected Transform PopupParent => Manager.parent!;
    /// <summary>
    /// The cast holds only while the test engine plays through a SilentAudioPlayer; with another
    /// player it throws.
    /// </summary>
    protected SilentAudioPlayer Player => (SilentAudioPlayer)Engine.Audio;

    /// <summary>Registers a test popup of key type T whose copies have the standard show and hide clips (or none).</summary>
    protected void RegisterTestPopup<T>(bool clips = true, bool animator = true,
        PopupController.PoopupType type = PopupController.PoopupType.PopupCenter, bool destroy = true) where T : BasePopup, new()
    {
        var name = "Test/" + typeof(T).Name;
        Engine.Templates.Register(name, () => Build<T>(clips, animator, type, destroy));
        // The same name must go to the engine and to the manager: the manager's entry leads from
        // the key type to the name, and the engine leads from the name to the builder.
        Manager.prefabs.Add(new PopupTemplate(typeof(T), name));
    }

    static GameObject Build<T>(bool clips, bool animator, PopupController.PoopupType type, bool destroy) where T : BasePopup, new()
    {
        var root = GameObject.NewUI(typeof(T).Name);
        // Switched off before the components are added, so the copy is complete before it is first
        // active.
        root.SetActive(false);
        root.RectTransform!.Stretch();
        root.AddComponent<CanvasGroup>();
        if (animator) root.AddComponent(new Animator { Controller = PopupAnimations.Standard });
        PopupLayout.Panel(root.Transform, new Vector2(600, 400), typeof(T).Name, out _);
        var key = new T();
        if (clips)
        {
            key.showAnimationClip = PopupAnimations.Standard.Find(PopupController.SHOW_POPUP);
            key.hideAnimationClip = PopupAnimations.Standard.Find(PopupController.HIDE_POPUP);
        }
        root.AddComponent(key);
        root.AddComponent(new PopupController { curPopupType = type, _destroy = destroy });
        return root;
    }

    /// <summary>Creates and shows a popup the way features do.</summary>
    protected T Open<T>() where T : BasePopup
    {
        var popup = PopupManager.CreateNewInstance<T>();
        // Uses the PopupController beside the key, not the key's own Show, so the two ways of
        // opening can be tested apart.
        popup.GetComponent<PopupController>()!.ShowPopup();
        return popup;
    }

    protected void PressBack()
    {
        Engine.Input.SetKey(Key.Escape, true);
        // The key is held for one frame and released for another, so that a second call counts as
        // a new press.
        Frames(1);
        Engine.Input.SetKey(Key.Escape, false);
        Frames(1);
    }
}
