using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Tests;

public sealed class TransformTests : EngineTest
{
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

        gun.Rotation = 45;
        Assert.Equal(-45f, gun.LocalRotation, 4);
        Assert.Equal(45f, gun.Rotation, 4);

        boss.LocalYaw = 0;
        Assert.False(gun.IsMirrored);
        Assert.Equal(-45f, gun.Rotation, 4);
    }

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

        t.SetParent(null, worldPositionStays: false);
        Assert.Null(t.Parent);
        Assert.Same(t.GameObject, Engine.Scenes.ActiveScene.Roots[^1]);
    }

    [Fact]
    public void SiblingOrderAndPaths()
    {
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        new GameObject("deep", b);
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Equal("deep", root.Find("b/deep")!.GameObject.Name);
        Assert.Null(root.Find("a/deep"));
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }

    [Fact]
    public void TheCameraMapsScreenAndWorldAndHandsOverWhenItGoes()
    {
        var first = new GameObject("first").AddComponent<Camera>();
        var second = new GameObject("second").AddComponent<Camera>();
        Assert.Same(first, Engine.MainCamera);
        first.Transform.Position = new Vector2(1, 2);
        Assert.Equal(new Vector2(1, 2), first.ScreenToWorld(new Vector2(540, 960)));
        Assert.Equal(new Vector2(540 + 100, 960 - 100), first.WorldToScreen(new Vector2(2, 3)));

        first.Enabled = false;
        Assert.Same(second, Engine.MainCamera);
        GameObject.DestroyImmediate(second.GameObject);
        Assert.Null(Engine.MainCamera);
        first.Enabled = true;
        Assert.Same(first, Engine.MainCamera);
    }
}
