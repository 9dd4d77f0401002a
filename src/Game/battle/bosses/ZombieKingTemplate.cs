using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// What the zombie king adds to a boss body: the body becomes his small form (with its muzzles, hit point and
/// crown) under its own object, his big form stands beside it switched off with its own poses, muzzles, hit
/// point and crown, and a second, larger collider serves the big form.
/// </summary>
public static class ZombieKingTemplate
{
    static readonly Color Crown = Color.FromBytes(0xff, 0xd2, 0x4a);

    public static BossZombieKingControl Dress(GameObject go, SpriteRenderer look, Transform hit, SkeletonAnimator miniAnimator,
        BossTemplateData data, int sortOrder)
    {
        var size = data.size;
        var tuning = data.zombieKing;
        var mini = new GameObject("BossMini", go.Transform);
        look.Transform.SetParent(mini.Transform, false);
        hit.SetParent(mini.Transform, false);
        AddCrown(mini.Transform, size, sortOrder);
        var miniGuns = BossTemplates.AddGuns(mini.Transform, data.spawnPoints, size);

        var big = new GameObject("BossBig", go.Transform);
        var bigLook = BossParts.Part(big.Transform, "Body", data.shape, tuning.bigColor,
            new Vector2(tuning.bigSize, tuning.bigSize), Vector2.Zero, sortOrder);
        bigLook.OutlineColor = look.OutlineColor;
        bigLook.OutlineWidth = 0.12f;
        var bigAnimator = big.AddComponent<SkeletonAnimator>();
        bigAnimator.Data = BossTemplates.Animations(data);
        bigAnimator.View = bigLook;
        var bigHit = new GameObject("Hit", big.Transform).Transform;
        bigHit.LocalPosition = new Vector2(0, tuning.bigSize * 0.2f);
        AddCrown(big.Transform, tuning.bigSize, sortOrder);
        var bigGuns = BossTemplates.AddGuns(big.Transform, tuning.bigSpawnPoints, tuning.bigSize);
        big.SetActive(false);

        var miniCollider = go.GetComponent<Collider2D>()!;
        var bigCollider = go.AddComponent(new CircleCollider2D { Radius = tuning.bigSize / 2 });
        return new BossZombieKingControl
        {
            bulletPrefab = data.bullet,
            hitPosMini = new List<Transform> { hit },
            hitPosBig = new List<Transform> { bigHit },
            atkPosMini = miniGuns,
            atkPosBig = bigGuns,
            bossMini = mini,
            bossBig = big,
            animBossMini = miniAnimator,
            animBossBig = bigAnimator,
            cldBossMini = miniCollider,
            cldBossBig = bigCollider,
            cdAtkBossMini = tuning.cdAtkBossMini,
            cdAtkBossBig = tuning.cdAtkBossBig,
            animFallDownDuration = tuning.animFallDownDuration,
            dieChangeBoss = tuning.dieChangeBoss,
        };
    }

    static void AddCrown(Transform form, float size, int sortOrder) =>
        BossParts.Part(form, "Crown", Shape.Triangle, Crown, new Vector2(size * 0.4f, size * 0.25f), new Vector2(0, size * 0.55f), sortOrder + 1);
}
