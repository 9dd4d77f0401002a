using GameBase;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Lays the battle's quest bar out in its group of the battle panel: a dark card with the quest's number and
/// gem reward on top, its title, and below them either the progress bar with its counter or, once the quest
/// is done, the claim button in the same place. The quest line's component goes on the group itself.
/// </summary>
public static class QuestBarLayout
{
    static readonly Vector2 CardSize = new(320, 150);
    static readonly Vector2 LowerRow = new(0, -44);
    static readonly Vector2 LowerSize = new(290, 44);
    static readonly Color cardColor = HudColors.Parse("#10141CC8");
    static readonly Color cardOutline = HudColors.Parse("#FFD23F");
    static readonly Color numberColor = HudColors.Parse("#FFD23F");
    static readonly Color barBack = HudColors.Parse("#3A4150");
    static readonly Color barFill = HudColors.Parse("#4CC26A");
    static readonly Color claimColor = HudColors.Parse("#2E9E4B");
    static readonly Color claimOutline = HudColors.Parse("#B8F5C8");

    /// <summary>The size of the group the bar fills.</summary>
    public static Vector2 Size => CardSize;

    public static QuestTutorialControl Build(GameObject group)
    {
        var quest = new QuestTutorialControl();
        var card = HudWidgets.Box("Card", group.Transform, Vector2.Zero, CardSize, cardColor);
        card.OutlineColor = cardOutline;
        card.OutlineWidth = 3f;
        var t = card.Transform;
        quest.txtQuestIndex = HudWidgets.Label("TxtQuestIndex", t, new Vector2(-70, 48), new Vector2(160, 38), "Quest", 28, numberColor, TextAlign.MiddleLeft);
        quest.iconGem = PopupLayout.Icon(t, "IconGem", "icon_gem", new Vector2(60, 48), new Vector2(36, 36)).GameObject;
        quest.txtReward = HudWidgets.Label("TxtReward", t, new Vector2(116, 48), new Vector2(76, 38), "0", 28, Color.White, TextAlign.MiddleLeft);
        quest.txtTitle = HudWidgets.Label("TxtTitle", t, new Vector2(0, 4), new Vector2(296, 40), "", 26, Color.White);

        var bar = GameObject.NewUI("Progress", t);
        bar.RectTransform!.AnchoredPosition = LowerRow;
        bar.RectTransform.SizeDelta = LowerSize;
        quest.progress = bar.AddComponent(new Slider { Color = barBack, FillColor = barFill, RaycastTarget = false });
        quest.txtCounter = HudWidgets.Label("TxtCounter", bar.Transform, Vector2.Zero, LowerSize, "", 26, Color.White);

        var claim = HudWidgets.Button("BtnClaim", t, LowerRow, LowerSize, claimColor, claimOutline);
        claim.OnClick.AddListener(quest.ClaimReward);
        HudWidgets.Label("Title", claim.Transform, Vector2.Zero, LowerSize, "CLAIM", 30, Color.White);
        quest.btnClaim = claim.GameObject;
        claim.GameObject.SetActive(false);

        group.AddComponent(quest);
        return quest;
    }
}
