using TolmarPlugins;

namespace BaseGame;

/// <summary>The counter of one point kind at the head of a popup (the research points of the research tree, the mastery points of the mastery tree): icon, caption and amount.</summary>
public static class PopupPointCounter
{
    public static CraftPointTypeUI Build(Transform panel, PointType type, string icon, string caption, Vector2 at)
    {
        var go = PopupLayout.Anchor(panel, "LblPoint", at);
        var counter = new CraftPointTypeUI { craftType = type };
        counter.imgPoint = CraftLevelCellTemplate.Icon(go.Transform, icon, new Vector2(-150, 0), 60f);
        PopupLayout.Label(go.Transform, "Caption", caption, new Vector2(40, 0), new Vector2(300, 60), 36f, PopupStyle.Muted, TextAlign.MiddleLeft);
        counter.lblPoint = PopupLayout.Label(go.Transform, "Amount", "0", new Vector2(260, 0), new Vector2(160, 60), 44f, PopupStyle.Body,
            TextAlign.MiddleLeft);
        counter.lblPoint.Bold = true;
        go.AddComponent(counter);
        return counter;
    }
}
