using System.Collections;
using BaseGame;
using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

/// <summary>
/// The fortress wall in battle. Its hit points and upgrade price come from the saved wall level; it sells
/// one level after another for gold (press once, or hold to repeat), regains a share of its maximum once a
/// second of game time, takes the strikes of enemies, breaks into a defeat in the campaign-type modes and
/// tints from white to red as it weakens.
/// <para>
/// The hit points and price reached by buying levels differ from those <see cref="SetData"/> rebuilds for
/// the same level at the next battle start: the purchase step counts from the new level and rounds the
/// price factor down, and it adds to the current hit points rather than keeping their fraction.
/// </para>
/// </summary>
public sealed class WallControl : Singleton<WallControl>
{
    const float VfxSeconds = 0.36666667f;
    /// <summary>A boss's dash at the wall ends this far above the wall's middle, so the boss lands short of the wall and its covers.</summary>
    public const float SplashStopAbove = 1.55f;

    public Transform wallMain = null!;
    public SpriteRenderer? wallSpriteRenderer;
    public int _wallId;
    /// <summary>0 until the first <see cref="SetData"/>, which then starts the wall full.</summary>
    public double _maxHp;
    public double _currentHp;
    public double _hpRecoverPerSecond = 5;
    public double _upgradePrice = 50;
    public bool die;
    public GameObject upgradeVfx = null!;
    public double _oldOwnedEffect = 1;
    public double _newOwnedEffect;
    public GameObject? _currentWallObj;
    public float cdRecoverHp = 1;
    public float _cdRecoverHp;
    public bool _btnUpWallDown;
    public float _cooldownUpWall = 0.1f;
    /// <summary>The cover pieces, one per cover anchor of the battle panel; placed there when the wall starts.</summary>
    public List<GameObject> wallCover = new();

    SpriteRenderer baseLook = null!;
    WallContent content = null!;
    Routine? loadRoutine;
    float vfxTime = -1;

    public double MaxHp => _maxHp;
    public double CurrentHp => _currentHp;
    public double UpgradePrice => _upgradePrice;
    /// <summary>The id of the wall shown.</summary>
    public int wallId => _wallId;

    public override void OnCreated()
    {
        base.OnCreated();
        var engine = GameEngine.Current;
        content = ContentRegistry.Of(engine).Get(ContentFiles.Walls);
        WallLooks.Register(engine, content);
        BuildWall();
        BuildCovers();
    }

    protected override void Start()
    {
        SetUpWallCover();
        upgradeVfx.SetActive(false);
    }

    void BuildWall()
    {
        var size = new Vector2(content.width, content.height);
        var main = new GameObject("WallMain", Transform) { Tag = "Wall" };
        main.Transform.Position = StandPosition();
        main.AddComponent(new BoxCollider2D { Size = size });
        main.AddComponent<WallMainCollisionController>();
        wallMain = main.Transform;
        // What boss-gun bullets strike: a trigger of the wall's size on their target layer.
        var gunTarget = new GameObject("WallGunTarget", main.Transform) { Tag = "Wall", Layer = LayersHelper.GunCollisionLayerIndex };
        gunTarget.AddComponent(new BoxCollider2D { Size = size, IsTrigger = true });
        // Where a boss's dash at the wall ends: a line above it, found by the dash's ray alone.
        var splashStop = new GameObject("WallSplashStop", main.Transform) { Layer = LayersHelper.SplashWallLayerIndex };
        splashStop.Transform.LocalPosition = new Vector2(0f, SplashStopAbove);
        splashStop.AddComponent(new BoxCollider2D { Size = new Vector2(size.X, 0.2f), IsTrigger = true });

        baseLook = main.AddComponent<SpriteRenderer>();
        baseLook.Shape = Shape.Rectangle;
        baseLook.Size = size;
        baseLook.SortingOrder = WallLooks.SortOrder;
        baseLook.OutlineColor = new Color(0.3f, 0.3f, 0.34f);
        baseLook.OutlineWidth = 0.04f;
        baseLook.Label = "Fortress Wall";
        baseLook.LabelColor = new Color(0.15f, 0.12f, 0.12f);
        baseLook.LabelSize = content.height * 0.32f;
        wallSpriteRenderer = baseLook;

        upgradeVfx = new GameObject("UpgradeVfx", main.Transform);
        var ring = upgradeVfx.AddComponent<SpriteRenderer>();
        ring.Shape = Shape.Ring;
        ring.Color = new Color(1f, 0.85f, 0.3f, 0.8f);
        ring.Size = new Vector2(content.width * 0.5f, content.height * 2.2f);
        ring.SortingOrder = WallLooks.SortOrder + 5;
    }

    /// <summary>One stone cover piece per cover anchor of the panel, waiting hidden until the wall starts.</summary>
    void BuildCovers()
    {
        for (var i = 0; i < Panel.wallCoverPos.Count; i++)
        {
            var cover = new GameObject("WallCover" + i, Transform);
            cover.AddComponent(new SpriteRenderer
            {
                Shape = Shape.RoundedRectangle,
                Size = CoverSize,
                Color = CoverColor,
                OutlineColor = CoverOutline,
                OutlineWidth = 0.04f,
                SortingOrder = WallLooks.SortOrder + 1,
            });
            cover.SetActive(false);
            wallCover.Add(cover);
        }
    }

    /// <summary>A cover piece is a stone block on the wall's top edge, under the enemies that strike there.</summary>
    static readonly Vector2 CoverSize = new(0.95f, 0.42f);
    static readonly Color CoverColor = new(0.44f, 0.46f, 0.5f);
    static readonly Color CoverOutline = new(0.24f, 0.25f, 0.28f);

    /// <summary>Shows each cover piece at its anchor on the battle panel.</summary>
    public void SetUpWallCover()
    {
        var anchors = Panel.wallCoverPos;
        for (var i = 0; i < wallCover.Count && i < anchors.Count; i++)
        {
            wallCover[i].SetActive(true);
            wallCover[i].Transform.Position = anchors[i].Position;
        }
    }

    /// <summary>Loads the wall into the battle from the saved gold level; then, once the walls are loaded, its look and skill.</summary>
    public void SetData(int wallId)
    {
        _wallId = wallId;
        var level = DataManager.Instance!.UserData.WallData.MainLevel;
        wallMain.Position = StandPosition();
        Panel.ShowWallDie(false);

        if (BattleDriver.Mode == GamePlayController.ModeRunning.NonWall)
        {
            _maxHp = _currentHp = 1;
            _hpRecoverPerSecond = 0;
        }
        else
        {
            var config = GameConfig.Instance!.gameplayConfig;
            var oldMax = _maxHp;
            var oldCurrent = _currentHp;
            _maxHp = config.upWallHpLv1;
            _upgradePrice = config.upWallPriceLv1;
            for (var i = 0; i <= level - 2; i++)
            {
                var k = i / config.deltaLevelUpWall + 1;
                _maxHp += config.deltaUpWallHpIncrease * k;
                _upgradePrice += config.deltaUpWallPriceIncrease * k;
            }
            // The fraction of hit points stays; a wall never set up starts full.
            _currentHp = oldMax > 0 ? oldCurrent / oldMax * _maxHp : _maxHp;
            _hpRecoverPerSecond = RecoverPerTick(config);
        }
        Tint();
        Panel.SetCurrentHp(false, _currentHp, _maxHp);
        Panel.SetUpWallPrice(_upgradePrice);
        ShowUpgradeVfx();
        _oldOwnedEffect = 1;
        ChangeOwnedEffect();
        SetWallData(wallId);
    }

    /// <summary>Buys one wall level for gold; false (and nothing changes) when the gold is short.</summary>
    public bool UpWall()
    {
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gold < _upgradePrice) return false;
        var counts = data.UserData.UserProperty;
        counts.count_upwall = SavedCount.Add(counts.count_upwall, 1);
        data.SaveUserProperty();
        data.ChangeGold(-_upgradePrice);
        var wall = data.UserData.WallData;
        var level = wall.MainLevel = SavedCount.Add(wall.MainLevel, 1);
        data.SaveWallData();

        var config = GameConfig.Instance!.gameplayConfig;
        var k = (level - 1) / config.deltaLevelUpWall + 1;
        var grow = _oldOwnedEffect * config.deltaUpWallHpIncrease * k;
        _currentHp += grow;
        _maxHp += grow;
        _upgradePrice += config.deltaUpWallPriceIncrease * MathF.Truncate(k);
        _hpRecoverPerSecond = RecoverPerTick(config);
        Tint();
        Panel.SetCurrentHp(false, _currentHp, _maxHp);
        Panel.SetUpWallPrice(_upgradePrice);
        HomeCounters.Gold();

        BattleQuests.Report(Const.QuestType.UpgradeWall, 1);
        ShowUpgradeVfx();
        return true;
    }

    double RecoverPerTick(GameplayConfig config) =>
        _maxHp * config.hpRecoverPerSecond * GameBuffManager.Instance!.GetHpRecoveryTotalEffect();

    /// <summary>The upgrade button goes down: one level now, then more while it is held.</summary>
    public void BtnUpWallDown()
    {
        _btnUpWallDown = true;
        UpWall();
        _cooldownUpWall = 0.5f;
    }

    public void BtnUpWallUp() => _btnUpWallDown = false;

    protected override void Update()
    {
        var dt = Engine.Time.DeltaTime;
        Regenerate(dt);
        if (_btnUpWallDown)
        {
            _cooldownUpWall -= dt;
            if (_cooldownUpWall <= 0)
            {
                _cooldownUpWall = 0.1f;
                UpWall();
            }
        }
        if (vfxTime >= 0) AnimateVfx(dt);
    }

    void Regenerate(float dt)
    {
        if (die) return;
        _cdRecoverHp -= dt;
        if (_cdRecoverHp >= 0) return;
        _cdRecoverHp = cdRecoverHp;
        if (_currentHp >= _maxHp) return;
        _currentHp = Math.Min(_maxHp, _currentHp + _hpRecoverPerSecond);
        Tint();
        Panel.SetCurrentHp(false, _currentHp, _maxHp);
    }

    /// <summary>A strike on the wall; ignored once it broke or while the driver reports the stage as finished.</summary>
    public void TakeDamage(double dmg)
    {
        if (die || (BattleDriver.Current?.IsEndSubChap() ?? false)) return;
        _currentHp -= dmg;
        if (_currentHp <= 0)
        {
            switch (BattleDriver.Mode)
            {
                case GamePlayController.ModeRunning.BossGiant:
                    // The fight decides what follows: another wall of its stack takes over at full hit points, or the wall stays broken.
                    if (BossGiantPlayController.Instance!.CheckEndGame()) StayBroken();
                    else _currentHp = _maxHp;
                    break;
                case GamePlayController.ModeRunning.Wall4:
                    // The dungeon decides what follows: the next wall of its stack takes over, or the run is over.
                    if (RelicPlayController.Instance!.CheckEndGame()) StayBroken();
                    else _currentHp = _maxHp;
                    break;
                case GamePlayController.ModeRunning.NonWall:
                    if (NonWallDungeonController.Instance!.CheckEndGame()) StayBroken();
                    else _currentHp = _maxHp;
                    break;
                default:
                    Break();
                    break;
            }
        }
        Tint();
        Panel.SetCurrentHp(true, _currentHp, _maxHp);
    }

    /// <summary>A side battle's last wall broke: the wall is down until the campaign restarts it; the mode ends its run.</summary>
    void StayBroken()
    {
        die = true;
        _currentHp = 0;
        Panel.ShowWallDie(true);
        wallMain.GameObject.SetActive(false);
    }

    void Break()
    {
        die = true;
        _currentHp = 0;
        if (BattleDriver.Current is { } driver) StartRoutine(driver.GameOver());
        BossHpControl.Instance!.ShowDefeat();
        Panel.ShowWallDie(true);
        wallMain.GameObject.SetActive(false);
    }

    /// <summary>Re-applies the hit-point bonus after the bonus sums changed.</summary>
    public void ChangeOwnedEffect()
    {
        var buffs = GameBuffManager.Instance!;
        var g = buffs.GetHpTotalEffect();
        _newOwnedEffect = g;
        _maxHp *= g / _oldOwnedEffect;
        _currentHp *= g / _oldOwnedEffect;
        _hpRecoverPerSecond = RecoverPerTick(GameConfig.Instance!.gameplayConfig);
        _oldOwnedEffect = g;
        Tint();
        Panel.SetCurrentHp(false, _currentHp, _maxHp);
    }

    /// <summary>Refills and shows the wall for a new battle.</summary>
    public void RestartGame()
    {
        _currentHp = _maxHp;
        wallMain.GameObject.SetActive(true);
        Panel.ShowWallDie(false);
        Tint();
        Panel.SetCurrentHp(false, _currentHp, _maxHp);
        ShowUpgradeVfx();
        die = false;
    }

    /// <summary>Loads the wall's look for its saved level, with the wall's battle skill.</summary>
    public void SetWallData(int wallId)
    {
        StopRoutine(loadRoutine);
        loadRoutine = StartRoutine(IELoadWallData(wallId));
    }

    public IEnumerator IELoadWallData(int wallId)
    {
        if (wallSpriteRenderer != null && wallSpriteRenderer.Exists) wallSpriteRenderer.Enabled = false;
        yield return WaitForEndOfFrame.Instance;
        var walls = WallManager.Instance!;
        while (!walls.isGetData) yield return WaitForEndOfFrame.Instance;

        if (_currentWallObj != null)
        {
            _currentWallObj.SetActive(false);
            GameObject.Destroy(_currentWallObj);
            _currentWallObj = null;
        }
        var record = walls.wallSaveModel.GetWallWithID(wallId);
        var wall = walls.WallAssetData.GetWallWithID(wallId);
        var look = record == null ? null : wall?.GetWallIconWithLevel(record.level);
        if (look != null)
        {
            _currentWallObj = Engine.Templates.Instantiate(look.wallPrefabs, wallMain);
            _currentWallObj.Transform.LocalPosition = Vector2.Zero;
            wallSpriteRenderer = _currentWallObj.GetComponentInChildren<SpriteRenderer>(true);
            if (BattleDriver.Mode == GamePlayController.ModeRunning.NonWall) _currentWallObj.SetActive(false);
            else _currentWallObj.GetComponent<WallSkillControl>()?.SetSkillData(record!, wall!.wallDetailDataModel.BattleSkill);
        }
        else
        {
            // No look for this wall at its level: the plain wall shows.
            wallSpriteRenderer = baseLook;
            baseLook.Enabled = true;
        }
        Tint();
        yield return WaitForEndOfFrame.Instance;
        Panel.ReloadFortressSprite(walls.wallSaveModel.equipWallID);
    }

    /// <summary>The upgrade ring grows from nothing over a third of a second, then hides; once at a time.</summary>
    public void ShowUpgradeVfx()
    {
        if (upgradeVfx.ActiveSelf) return;
        upgradeVfx.SetActive(true);
        upgradeVfx.Transform.LocalScale = Vector2.Zero;
        vfxTime = 0;
    }

    void AnimateVfx(float dt)
    {
        vfxTime += dt;
        var f = MathF.Min(1f, vfxTime / VfxSeconds);
        upgradeVfx.Transform.LocalScale = new Vector2(f, f);
        if (f < 1f) return;
        vfxTime = -1;
        upgradeVfx.SetActive(false);
    }

    static BattlePanelControl Panel => BattlePanelControl.Instance!;

    /// <summary>The wall stands at the battle panel's wall anchor.</summary>
    static Vector2 StandPosition() => Panel.wallPos.Transform.Position;

    /// <summary>White at full hit points, red when empty.</summary>
    void Tint()
    {
        if (wallSpriteRenderer == null || !wallSpriteRenderer.Exists) return;
        var f = _maxHp > 0 ? (float)Math.Clamp(_currentHp / _maxHp, 0, 1) : 1f;
        wallSpriteRenderer.Color = new Color(1, f, f, 1);
    }
}
