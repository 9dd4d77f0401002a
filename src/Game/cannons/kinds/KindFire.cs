using Game.Skill;

namespace GameBase;

/// <summary>The firing steps the kinds share: the short wait before a volley and the volley itself.</summary>
public static class KindFire
{
    /// <summary>The wait between the attack and its volley.</summary>
    public static readonly WaitForSeconds VolleyDelay = new(0.01f);

    /// <summary>One projectile along each fire point, in list order, each with its muzzle flash.</summary>
    public static void Volley(CannonBase cannon, List<Transform> firePoints)
    {
        for (var i = 0; i < firePoints.Count; i++)
        {
            var point = firePoints[i];
            cannon.SpamProjectile(point.Position, point);
            cannon.SpamMuzzlePrefab(point);
        }
    }

    /// <summary>One area projectile on each landing point, in list order, without muzzles.</summary>
    public static void Land(CannonBase cannon, List<Transform> landingPoints)
    {
        for (var i = 0; i < landingPoints.Count; i++)
        {
            var point = landingPoints[i];
            cannon.SpamProjectile(point.Position, point);
        }
    }

    /// <summary>The wait of the landing kinds: two thirds of the shorter of the reload and the attack animation.</summary>
    public static float LandingDelay(float reload, float attackAnimation) => 2f / 3f * MathF.Min(reload, attackAnimation);
}
