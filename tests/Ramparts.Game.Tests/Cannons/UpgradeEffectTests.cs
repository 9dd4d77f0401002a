/*
 * Counts the children of CannonUpgradeEffectManager to tell reuse from creation, before and after
 * a restart.
 */
using GameBase;

namespace Ramparts.Game.Tests.Cannons;

public sealed class UpgradeEffectTests : GameTest
{
    [Fact]
    public void EffectsArePooledByIndexAndARestartStartsTheCountAgain()
    {
        var effects = CannonUpgradeEffectManager.Instance!;
        Frames(1);
        effects.Show(Vector2.Zero);
        effects.Show(Vector2.One);
        Assert.Equal(2, effects.Transform.ChildCount);
        Seconds(1.1);
        Assert.False(effects.Transform.GetChild(0).GameObject.ActiveSelf);

        // Both effects are idle after 1.1 s, so this draw reuses one and the count stays at 2.
        effects.Show(Vector2.Zero);
        Assert.Equal(2, effects.Transform.ChildCount);
        Assert.Equal(Vector2.One, effects.Transform.GetChild(0).LocalScale);

        // An effect still playing at a restart is destroyed and never comes back into the new pool.
        effects.RestartGame();
        Frames(1);
        Assert.Equal(0, effects.Transform.ChildCount);
        effects.Show(Vector2.Zero);
        Seconds(1.1);
        effects.Show(Vector2.Zero);
        // The draw before took the idle effect, so this one has to make the second.
        effects.Show(Vector2.Zero);
        Assert.Equal(2, effects.Transform.ChildCount);
    }
}
