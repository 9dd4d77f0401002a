/*
 * Checks how positions, turns, scales and mirroring combine through parents, and how the main
 * camera is chosen and maps points. World values are derived from local ones up the parent chain.
 * The largest test compares the world matrix an object reports with one composed afresh, after a
 * change somewhere on the chain. Other tests work from small poses whose results can be followed
 * by hand.
 */
using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// Sines and cosines in floats leave tiny errors, so positions are compared to four decimals.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));

    [Fact]
    public void WorldPoseComposesThroughParents()
    {
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector2(2, 0);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector2(2, 2);
        var child = new GameObject("c", parent).Transform;
        child.LocalPosition = new Vector2(1, 0);
        child.LocalRotation = 10;
        // Scale, then turn, then move: (1, 0) doubles to (2, 0), turns by 90 degrees to (0, 2) and
        // moves by (2, 0) to (2, 2).
        Assert.Equal(new Vector2(2, 2), Round(child.Position));
        Assert.Equal(100f, child.Rotation, 4);
        Assert.Equal(new Vector2(2, 2), child.LossyScale);
        Assert.Equal(new Vector2(1, 0), Round(parent.InverseTransformPoint(child.Position)));
    }

    [Fact]
    public void UnderAMirroredParentLocalTurnsCountTheOtherWay()
    {
        var boss = new GameObject("boss").Transform;
        boss.LocalPosition = new Vector2(1, 0);
        // A yaw of 180 flips the x axis, so the gun at local x 1 lands at -1 + 1 = 0 in the world.
        boss.LocalYaw = 180;
        var gun = new GameObject("gun", boss).Transform;
        gun.LocalPosition = new Vector2(1, 0);
        gun.LocalRotation = 30;

        Assert.True(gun.IsMirrored);
        Assert.Equal(Vector2.Zero, Round(gun.Position));
        Assert.Equal(-30f, gun.Rotation, 4);
        // The gun's x axis: mirrored, then turned by the world rotation.
        var axis = gun.TransformPoint(Vector2.UnitX) - gun.Position;
        var expected = Vector2.Transform(-Vector2.UnitX, Matrix3x2.CreateRotation(gun.Rotation * MathF.PI / 180f));
        Assert.Equal(Round(expected), Round(axis));

        // Setting the world rotation has to store the opposite local turn while the parent is
        // mirrored.
        gun.Rotation = 45;
        Assert.Equal(-45f, gun.LocalRotation, 4);
        Assert.Equal(45f, gun.Rotation, 4);

        boss.LocalYaw = 0;
        Assert.False(gun.IsMirrored);
        // Only the local turn is stored: without the mirror, the same -45 now reads as -45 in the
        // world.
        Assert.Equal(-45f, gun.Rotation, 4);
    }

    /// <summary>
    /// Runs under a plain and a mirrored parent, since the local turn that keeps the world pose has
    /// the opposite sense under a mirror.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void ReparentingCanKeepTheWorldPose(float parentYaw)
    {
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector2(3, -1);
        parent.LocalRotation = 25;
        parent.LocalYaw = parentYaw;
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector2(1, 2);
        t.LocalRotation = 40;

        t.SetParent(parent, worldPositionStays: true);
        Assert.Equal(new Vector2(1, 2), Round(t.Position));
        Assert.Equal(40f, t.Rotation, 3);

        // Without a parent the object becomes a root again, placed last in the active scene.
        t.SetParent(null, worldPositionStays: false);
        Assert.Null(t.Parent);
        Assert.Same(t.GameObject, Engine.Scenes.ActiveScene.Roots[^1]);
    }

    // The pose as composed from every local matrix up the chain, read afresh.
    static Matrix3x2 Composed(Transform t) => t.Parent == null ? t.LocalMatrix : t.LocalMatrix * Composed(t.Parent);

    /// <summary>
    /// Each name must match a case in the test's switch, where an unknown one throws.
    /// </summary>
    public static TheoryData<string> AncestorChanges => new()
    {
        "root moves", "root turns", "root scales", "root mirrored", "middle moves", "middle re-parented",
        "middle re-parented where it is", "middle made a root", "root's rect resized", "middle's anchors",
        "middle's pivot", "middle's anchored position", "middle's local position", "leaf re-parented",
    };

    [Theory]
    [MemberData(nameof(AncestorChanges))]
    public void AWorldPoseOnceReadFollowsEveryChangeAboveIt(string change)
    {
        // UI transforms, whose local positions also follow their parents' rectangles, under a turned root.
        var root = GameObject.NewUI("root").RectTransform!;
        root.SizeDelta = new Vector2(400, 200);
        root.LocalRotation = 15;
        var middle = GameObject.NewUI("middle", root).RectTransform!;
        // Anchors set apart tie the middle's rectangle to the root's size, and the leaf hangs on
        // the middle's top right corner, so a change of rectangle above has to reach the leaf's
        // position.
        middle.AnchorMin = new Vector2(0.25f, 0f);
        middle.AnchorMax = new Vector2(1f, 0.5f);
        middle.SizeDelta = new Vector2(-20, 10);
        var leaf = GameObject.NewUI("leaf", middle).RectTransform!;
        leaf.AnchorMin = leaf.AnchorMax = new Vector2(1f, 1f);
        leaf.AnchoredPosition = new Vector2(3, -4);
        var other = new GameObject("other").Transform;
        other.LocalPosition = new Vector2(-7, 9);
        other.LocalRotation = -60;

        // Read first, so every world matrix on the chain has been composed before the change.
        var before = leaf.Position;
        var middleBefore = middle.Position;
        // Confirms that the matrix is right before the change, so a failure below points to the
        // change.
        Assert.Equal(Composed(leaf), leaf.WorldMatrix);

        // Two cases differ only in what they keep: plain SetParent keeps the middle's world
        // position, while passing false keeps its local values and lets the world pose change.
        Action apply = change switch
        {
            "root moves" => () => root.Position = new Vector2(50, -30),
            "root turns" => () => root.Rotation = 100,
            "root scales" => () => root.LocalScale = new Vector2(2, 0.5f),
            "root mirrored" => () => root.LocalYaw = 180,
            "middle moves" => () => middle.Translate(new Vector2(5, 5)),
            "middle re-parented" => () => middle.SetParent(other),
            "middle re-parented where it is" => () => middle.SetParent(other, worldPositionStays: false),
            "middle made a root" => () => middle.SetParent(null, worldPositionStays: false),
            "root's rect resized" => () => root.SizeDelta = new Vector2(600, 300),
            "middle's anchors" => () => { middle.AnchorMin = Vector2.Zero; middle.AnchorMax = Vector2.One; },
            "middle's pivot" => () => middle.Pivot = new Vector2(0f, 1f),
            "middle's anchored position" => () => middle.AnchoredPosition = new Vector2(-12, 8),
            "middle's local position" => () => middle.LocalPosition = new Vector2(30, 40),
            "leaf re-parented" => () => leaf.SetParent(other, worldPositionStays: false),
            _ => throw new ArgumentOutOfRangeException(nameof(change), change, null),
        };
        apply();

        // A world matrix kept from the earlier read would differ from the fresh composition here.
        Assert.Equal(Composed(leaf), leaf.WorldMatrix);
        Assert.Equal(Vector2.Transform(leaf.LocalPosition, Composed(leaf.Parent!)), leaf.Position);
        // Each change moves the leaf; a re-parenting that keeps the world pose keeps the middle's position
        // (the leaf still moves: the middle's rectangle, stretched over its parent's, changes size).
        Assert.NotEqual(Round(before), Round(leaf.Position));
        if (change == "middle re-parented") Assert.Equal(Round(middleBefore), Round(middle.Position));
    }

    [Fact]
    public void SiblingOrderAndPaths()
    {
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        new GameObject("deep", b);
        // Moves b ahead of a, although it was made later.
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Equal("deep", root.Find("b/deep")!.GameObject.Name);
        Assert.Null(root.Find("a/deep"));
        // The root would become a child of its own child, and such a loop is refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }

    [Fact]
    public void TheCameraMapsScreenAndWorldAndHandsOverWhenItGoes()
    {
        var first = new GameObject("first").AddComponent<Camera>();
        var second = new GameObject("second").AddComponent<Camera>();
        // The camera made first stays the main one while it is enabled.
        Assert.Same(first, Engine.MainCamera);
        first.Transform.Position = new Vector2(1, 2);
        Assert.Equal(new Vector2(1, 2), first.ScreenToWorld(new Vector2(540, 960)));
        // The point is one unit right of and above the camera: 100 pixels each way, and y is
        // subtracted because screen y grows downwards.
        Assert.Equal(new Vector2(540 + 100, 960 - 100), first.WorldToScreen(new Vector2(2, 3)));

        first.Enabled = false;
        Assert.Same(second, Engine.MainCamera);
        GameObject.DestroyImmediate(second.GameObject);
        // The only camera left is disabled, so there is no main one until it is enabled again.
        Assert.Null(Engine.MainCamera);
        first.Enabled = true;
        Assert.Same(first, Engine.MainCamera);
    }
}
