using Ramparts.Engine.Routines;

namespace Game.Logic.Behaviour;

/// <summary>
/// One volley of a <see cref="ProjectileGun"/> as a routine body made once and reused: the muzzle moves to
/// its point and shows from the end of the frame, every bullet of the volley leaves at once, and the muzzle
/// hides a second later. A gun keeps a few, since volleys may overlap.
/// </summary>
internal sealed class GunVolley : RoutineSteps
{
    static readonly WaitForSeconds MuzzleWait = new(1f);
    readonly ProjectileGun gun;

    public GunVolley(ProjectileGun gun) => this.gun = gun;

    public GunVolley Begin()
    {
        Rewind();
        return this;
    }

    protected override object? Step(int index)
    {
        switch (index)
        {
            case 0:
                if (!gun.HasProjectile) return End;
                if (gun.HideMuzzleAtItsPoint()) return WaitForEndOfFrame.Instance;
                // Without a muzzle there is nothing to show first or hide afterwards.
                gun.FireVolley();
                return End;
            case 1:
                gun.ShowMuzzle();
                gun.FireVolley();
                return MuzzleWait;
            default:
                gun.HideMuzzle();
                return End;
        }
    }
}
