using Ramparts.Engine.Tweens;

namespace BaseGame;

/// <summary>The short swell of a craft counter when its amount changes: to 1.05 and back, 0.1 s each way, on real time.</summary>
public static class CraftLabelPop
{
    const float Scale = 1.05f;
    const float Seconds = 0.1f;

    public static void Pop(Text? label)
    {
        if (label == null || !label.Exists) return;
        var t = label.Transform;
        t.LocalScale = Vector2.One;
        t.ScaleTo(Scale, Seconds).SetRealTime().OnComplete(() => t.ScaleTo(1f, Seconds).SetRealTime());
    }
}
