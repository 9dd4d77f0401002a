using BaseGame;
using TolmarPlugins;

namespace GameBase;

/// <summary>
/// The popups the home shell opens (the reward list and the two tooltips) and the reward card they show: their templates are registered
/// on the engine and listed in the popup manager, once, when the home screen is built.
/// </summary>
public static class HomePopupTemplates
{
    static readonly (Type key, Func<GameObject> build)[] entries =
    {
        (typeof(PopupSystemRewardItem), PopupRewardItemTemplate.Build),
        (typeof(PopupSystemRewardInfo), PopupRewardInfoTemplate.Build),
        (typeof(PopupSystemWallOwnerSkill), PopupWallOwnerSkillTemplate.Build),
    };

    public static void Register(GameEngine engine, PopupManager manager)
    {
        RewardCardTemplate.Register(engine);
        foreach (var (key, build) in entries)
        {
            var name = PopupCatalog.TemplateName(key);
            if (!engine.Templates.Has(name)) engine.Templates.Register(name, build);
            if (!manager.prefabs.Exists(t => t.KeyType == key)) manager.prefabs.Add(new PopupTemplate(key, name));
        }
    }
}
