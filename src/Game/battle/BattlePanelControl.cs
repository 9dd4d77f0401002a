using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;
using Utils;

namespace GameBase;

/// <summary>
/// The panel under the battlefield: the field background, the fortress ground, the wall's hit points, the
/// prices of a wall level and of a cannon with their buttons, the board's total attack, the boss-fight
/// button, the booster buttons and the anchors the wall and its cover pieces stand on. It shows what the
/// battle hands it and forwards its buttons to the wall, the merge board, the boosters and the driver.
/// </summary>
public sealed class BattlePanelControl : Singleton<BattlePanelControl>
{
    /// <summary>The price colour when the gold falls short.</summary>
    public static readonly Color PriceShortColor = new(1, 0, 0, 1);

    public MapBackgroundPicture mapBgImg = null!;
    public FortressGroundPicture fortressGroundImg = null!;
    public IReadOnlyList<HudLook> mapBgSprites = Array.Empty<HudLook>();
    public IReadOnlyList<HudLook> fortressGroundSprites = Array.Empty<HudLook>();
    public GameObject wallPos = null!;
    public Text txtCurrentHp = null!;
    public RectTransform txtCurrentHpRectTransform = null!;
    public Text txtUpWallPrice = null!;
    public List<Transform> wallCoverPos = new();
    public Text txtTotalAtk = null!;
    public RectTransform txtTotalAtkRectTransform = null!;
    public Text txtSpawnPrice = null!;
    public GameObject btnBossFight = null!;
    public GameObject battlePassObj = null!, chapterProgressObj = null!, boosterObj = null!, rightMenuObj = null!;
    /// <summary>The booster buttons, read by the boosters.</summary>
    public readonly List<BoosterObject> boosterObjects = new();
    public GameObject questRepeatObj = null!, btnUpWall = null!, btnSpawn = null!;

    /// <summary>The index of the background shown.</summary>
    public int mapBgIndex;

    readonly WallHpTexts hpTexts = new();
    readonly Stack<HpTextPop> idlePops = new();
    TweenSystem tweens = null!;

    /// <summary>Whether the boss-fight button is up.</summary>
    public bool btnBossFightShown => btnBossFight.ActiveSelf;

    public override void OnCreated()
    {
        var content = ContentRegistry.Of(Engine).Get(ContentFiles.Hud);
        mapBgSprites = content.mapBackgrounds;
        fortressGroundSprites = content.fortressGrounds;
        BattlePanelLayout.Build(this);
        SetMapBackground(0);
        fortressGroundImg.Show(fortressGroundSprites[WallLookIndex.Of(1, fortressGroundSprites.Count)]);
        ShowWallDie(false);
        ShowBtnBossFight(false);
        tweens = TweenSystem.Of(Engine);
        base.OnCreated();
    }

    protected override void Start() => UpdateGoldUI();

    /// <summary>Colours both prices by whether the player's gold covers them.</summary>
    public void UpdateGoldUI()
    {
        ColourPrice(txtUpWallPrice, WallControl.Instance!.UpgradePrice);
        ColourPrice(txtSpawnPrice, SpawnCannonControl.Instance!.SpawnPrice);
    }

    public void SetMapBackground(int bgIndex)
    {
        mapBgIndex = bgIndex;
        mapBgImg.Show(mapBgSprites[bgIndex]);
    }

    /// <summary>The background of a chapter counted from 0; chapters take the first five in turn.</summary>
    public void ReloadMapBackground(int chapter) => SetMapBackground(chapter % HudContent.ChapterBackgrounds);

    /// <summary>The fortress picture of a wall, then the board's slot pictures for it; both take the wall's look by one rule.</summary>
    public void ReloadFortressSprite(int wallId)
    {
        fortressGroundImg.Show(fortressGroundSprites[WallLookIndex.Of(wallId, fortressGroundSprites.Count)]);
        SpawnCannonControl.Instance!.UpdateCannonPosSprite(wallId);
    }

    /// <summary>The broken-wall mark at the wall's anchor: shown while the wall is broken.</summary>
    public void ShowWallDie(bool value) => wallPos.SetActive(value);

    /// <summary>
    /// Shows the wall's hit points, the current value red after damage and green otherwise, for the
    /// length of a short pop; then the plain text of the same values.
    /// </summary>
    public void SetCurrentHp(bool takeDmg, double currentHp, double maxHp)
    {
        hpTexts.Show(currentHp, maxHp);
        txtCurrentHp.Value = hpTexts.Rich(takeDmg);
        var pop = idlePops.Count > 0 ? idlePops.Pop() : new HpTextPop(idlePops, txtCurrentHp);
        tweens.ScaleOnce(txtCurrentHp.Transform, 1.1f, 0.1f, pop.For(hpTexts.Plain).Done);
    }

    public void SetUpWallPrice(double value)
    {
        txtUpWallPrice.Value = Number.Format(value);
        ColourPrice(txtUpWallPrice, WallControl.Instance!.UpgradePrice);
    }

    public void SetSpawnPrice(double value)
    {
        txtSpawnPrice.Value = Number.Format(value);
        ColourPrice(txtSpawnPrice, SpawnCannonControl.Instance!.SpawnPrice);
    }

    public void SetTotalAtk(double value) => txtTotalAtk.Value = Number.Format(value);

    public void ShowBtnBossFight(bool value) => btnBossFight.SetActive(value);

    public void UpWallDown() => WallControl.Instance!.BtnUpWallDown();

    public void UpWallUp() => WallControl.Instance!.BtnUpWallUp();

    public void SpawnCannon() => SpawnCannonControl.Instance!.SpawnCannonByGold();

    public void GameplayBossFight() => GamePlayController.Instance!.FightBoss();

    public void TriggerBooster(int boosterId) => BoosterController.Instance!.TriggerBooster((Const.BoosterId)boosterId);

    static void ColourPrice(Text text, double price) => text.Color = price > Gold ? PriceShortColor : Color.White;

    static double Gold => DataManager.Instance!.UserData?.Currency?.Gold ?? 0;
}
