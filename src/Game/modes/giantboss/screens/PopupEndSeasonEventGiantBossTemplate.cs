/*
 * Builds the object tree of the season-end popup and hands its parts to a
 * PopupEndSeasonEventGiantBoss, which fills them from the settlement. Build lays out the parts,
 * stores them in the logic object's fields, hides those that wait for a result and attaches the
 * logic last. The result texts start empty and the league badges are placeholders until the logic
 * replaces them.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The season-end screen: a won or lost header, the message with the final place, the old league, the arrow and the new league, the prize block and the close button.</summary>
public static class PopupEndSeasonEventGiantBossTemplate
{
    static readonly Vector2 PanelSize = new(920, 1240);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupEndSeasonGiantBoss");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out _);
        root.AddComponent<PopupSystemsEndSeasonGiantBoss>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupEndSeasonEventGiantBoss();
        var p = panel.Transform;
        // Both headers take the same spot, and ShowMove turns on just one: the lose header after a
        // demotion, the win header otherwise, even when the league is unchanged.
        logic.winHedearObj = Header(p, "WinHeader", "Season Complete", PopupStyle.Title);
        logic.loseHedearObj = Header(p, "LoseHeader", "Season Over", PopupStyle.Danger);
        var message = PopupLayout.Label(p, "LblEndSeason", "", new Vector2(0, 330), new Vector2(820, 200), 34f, PopupStyle.Body);
        // The three result messages wrap the place in color tags, which would show as plain text
        // without this.
        message.RichTextEnabled = true;
        logic.lblEndSeason = message;

        var old = PopupLayout.Anchor(p, "OldRank", new Vector2(-260, 110));
        logic.imgOldRank = PopupLayout.Icon(old.Transform, "Img", "league_bronze", new Vector2(0, 30), new Vector2(140, 140));
        logic.lblOldRank = PopupLayout.Label(old.Transform, "Lbl", "", new Vector2(0, -70), new Vector2(300, 60), 34f, PopupStyle.Body);
        logic.oldRank = old;
        logic.arrowImage = PopupLayout.Box(p, "ImgArrow", new Vector2(0, 140), new Vector2(90, 70), Color.Green, Shape.Triangle);
        logic.arrowImage.Transform.LocalRotation = 90f;
        // The same object as arrowImage, so hiding imgArrow for an unchanged league hides the
        // coloured triangle too.
        logic.imgArrow = logic.arrowImage.GameObject;
        var next = PopupLayout.Anchor(p, "NewRank", new Vector2(260, 110));
        logic.imgNewRank = PopupLayout.Icon(next.Transform, "Img", "league_silver", new Vector2(0, 30), new Vector2(140, 140));
        logic.lblNewRank = PopupLayout.Label(next.Transform, "Lbl", "", new Vector2(0, -70), new Vector2(300, 60), 34f, PopupStyle.Body);
        logic.newRank = next;

        var prize = PopupLayout.Anchor(p, "RewardedTop", new Vector2(0, -170));
        PopupLayout.Label(prize.Transform, "Caption", "Your prize", new Vector2(0, 130), new Vector2(400, 60), 36f, PopupStyle.Muted);
        logic.prizeView = GiantBossPrizeLayout.Build(prize.Transform, new Vector2(0, -20));
        logic.reWardedTopObj = prize;

        var close = PopupLayout.Button(p, "BtnClose", "OK", new Vector2(0, -480), PopupStyle.Confirm, logic.CloseAction, out _);
        logic.btnClose = close.GameObject;
        // Hidden until the logic shows them: ShowMove the header and leagues, IELoadData the prize
        // if there is one and, last, the close button.
        foreach (var go in new[] { logic.winHedearObj, logic.loseHedearObj, old, logic.imgArrow, next, prize, close.GameObject }) go.SetActive(false);
        root.AddComponent(logic);
        return root;
    }

    static GameObject Header(Transform panel, string name, string text, Color color)
    {
        // Measured from the panel's centre: 1240 / 2 - 80 puts the header at y = 540.
        var label = PopupLayout.Label(panel, name, text, new Vector2(0, PanelSize.Y / 2f - 80f), new Vector2(700, 100), PopupStyle.TitleSize, color);
        label.Bold = true;
        return label.GameObject;
    }
}
