using GameBase;
using Ramparts.Engine;

namespace BaseGame;

/// <summary>The Fortress tab's entry buttons the tutorials point at, found by name in the tab's content.</summary>
public static class FortressEntries
{
    public static GameObject? Mastery() => Entry("BtnMastery");

    public static GameObject? Trait() => Entry("BtnTrait");

    static GameObject? Entry(string name) => FortressPanelControl.Instance!.fortressPanelContent?.Find(name)?.GameObject;
}
