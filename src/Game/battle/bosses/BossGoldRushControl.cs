using System.Collections;
using Ramparts.Engine.Routines;
using Ramparts.Engine.Tweens;

namespace GameBase;

/// <summary>
/// The gold-rush boss, a treasure chest: it comes in as every boss does, then stands still and never
/// attacks. Each hit it takes squashes it and throws three sham coins that spin away and vanish (they grant
/// nothing); its fall, which wins the run, lights a string of destruction bursts around it.
/// </summary>
public sealed class BossGoldRushControl : BossBaseControl
{
    const float SquashSeconds = 0.1f;
    const int CoinsPerHit = 3;
    const float CoinGap = 0.1f;
    const float CoinFlight = 0.75f;
    const float CoinSpin = 720f;
    const float CoinPushX = 300f, CoinPushY = 300f;
    static readonly WaitForSeconds EffectGap = new(0.1f);

    /// <summary>The chest picture that squashes on a hit.</summary>
    public GameObject chestObj = null!;
    public float _chestInitScale;
    /// <summary>The bursts lit one by one at the chest's death.</summary>
    public List<GameObject> destructionEffect = new();
    /// <summary>The template the sham coins are made from.</summary>
    public string goldDropFake = "";
    public Vector2 _goldInitScale = Vector2.One;
    /// <summary>Sham coins not in the air, for the next hits.</summary>
    public readonly Stack<GameObject> _goldFake = new();

    bool squashing;
    Action squashBack = null!, squashDone = null!, throwCoin = null!;

    protected override void OnCreatedEnemy()
    {
        base.OnCreatedEnemy();
        squashBack = () => Engine.Tweens().ScaleOnce(chestObj.Transform, new Vector2(_chestInitScale), SquashSeconds, squashDone);
        squashDone = () => squashing = false;
        throwCoin = ThrowCoin;
    }

    /// <summary>The entry of every boss, never the end of a chapter; the chest's and the coins' scales are taken as they come in, and the bursts are off.</summary>
    public override void ReSpawn(double atkInput, double hpInput, bool endChap)
    {
        base.ReSpawn(atkInput, hpInput, false);
        _chestInitScale = chestObj.Transform.LocalScale.X;
        if (_goldFake.Count == 0) _goldFake.Push(NewCoin());
        _goldInitScale = _goldFake.Peek().Transform.LocalScale;
        for (var i = 0; i < destructionEffect.Count; i++) destructionEffect[i].SetActive(false);
    }

    /// <summary>The chest stands where it was released.</summary>
    public override void HandleNormalMoveAttack()
    {
        if (rgb != null) rgb.Velocity = Vector2.Zero;
    }

    /// <summary>A hit the boss takes (not before its entry ends, nor once dead or the battle over) squashes the chest and throws coins.</summary>
    public override bool TakeDamage(double dmg, int crit)
    {
        if (!base.TakeDamage(dmg, crit)) return false;
        if (!squashing)
        {
            squashing = true;
            Engine.Tweens().ScaleOnce(chestObj.Transform, new Vector2(1.05f * _chestInitScale, 0.95f * _chestInitScale), SquashSeconds, squashBack);
        }
        FakeDropGold();
        return true;
    }

    /// <summary>Throws three sham coins, one every 0.1 s.</summary>
    public void FakeDropGold()
    {
        ThrowCoin();
        for (var i = 1; i < CoinsPerHit; i++) RunAfter(i * CoinGap, throwCoin);
    }

    /// <summary>One coin from a random hit point: pushed up and aside, spinning two turns and shrinking for 0.75 s, then back to the stack.</summary>
    void ThrowCoin()
    {
        var coin = _goldFake.Count > 0 ? _goldFake.Pop() : NewCoin();
        coin.SetActive(true);
        var t = coin.Transform;
        t.LocalScale = _goldInitScale;
        t.Position = hitPos.Count > 0 ? hitPos[Engine.Random.Range(0, hitPos.Count)].Position : Transform.Position;
        var random = Engine.Random;
        var flight = coin.GetComponent<ShamCoin>()!;
        flight.body.Velocity = Vector2.Zero;
        flight.body.AddImpulse(new Vector2(random.Range(-CoinPushX, CoinPushX), random.Range(0f, CoinPushY)) * Engine.Time.FixedDeltaTime);
        var tweens = Engine.Tweens();
        tweens.RotateOnce(t, CoinSpin, CoinFlight);
        tweens.ScaleOnce(t, 0.75f * _goldInitScale.X, CoinFlight, flight.Land);
    }

    GameObject NewCoin()
    {
        var coin = Engine.Templates.Instantiate(goldDropFake, Transform);
        coin.GetComponent<ShamCoin>()!.owner = this;
        coin.SetActive(false);
        return coin;
    }

    /// <summary>A coin that has landed goes back on the stack.</summary>
    internal void Return(GameObject coin)
    {
        coin.SetActive(false);
        _goldFake.Push(coin);
    }

    /// <summary>The fall of every boss, then the destruction bursts, one more every 0.1 s in a random order, until all are lit.</summary>
    public override IEnumerator IEDie()
    {
        if (die) return EmptyRoutine.Instance;
        RunRoutine(base.IEDie());
        return LightDestruction();
    }

    IEnumerator LightDestruction()
    {
        yield return WaitForEndOfFrame.Instance;
        var off = new List<GameObject>(destructionEffect);
        while (off.Count > 0)
        {
            var i = Engine.Random.Range(0, off.Count);
            off[i].SetActive(true);
            off.RemoveAt(i);
            yield return EffectGap;
        }
    }
}
