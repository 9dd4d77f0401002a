using BaseGame;
using Game.Skill;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The three boosters as a player meets them in the booted game: the buttons, the advert refill, a use, and what lasts after a relaunch.</summary>
public sealed class BoosterInPlayTests : BootedBattleTest
{
    static string Toast => ToastManager.Instance!.toastMessage!.Value;
    static int Owned(Const.BoosterId id) => Data.Currency.Booster[id];
    static BoosterObject Button(Const.BoosterId id) => BattlePanelControl.Instance!.boosterObjects.Find(b => b.id == id)!;

    /// <summary>Boots on a campaign in progress and closes the daily gift when it opens over the battle.</summary>
    void BootIntoBattle()
    {
        SaveProgress(5, 4);
        Boot();
        Seconds(6);
        if (Engine.Find.ByName("PopupDailyGift") is { ActiveSelf: true } gift) Game.Tap(gift.Transform.Find("Panel/BtnClose")!.GameObject);
        Frames(30);
    }

    void Press(Const.BoosterId id) => Game.Tap(Button(id).pos.GameObject);

    static void Shows(Const.BoosterId id, int? count)
    {
        var b = Button(id);
        Assert.Equal(count == null, b.iconAd.ActiveInHierarchy);
        Assert.Equal(count != null, b.txtValue.GameObject.ActiveInHierarchy);
        if (count != null) Assert.Equal(count.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), b.txtValue.Value);
    }

    int RedNumbers()
    {
        var n = 0;
        foreach (var text in DamageViewControl.Instance!.dmgTxtCanvas.GameObject.GetComponentsInChildren<Text>())
            if (text.GameObject.ActiveInHierarchy && text.Color == DamageViewControl.FivefoldCritColor) n++;
        return n;
    }

    /// <summary>
    /// With none owned each button offers an advert; the advert popup grants three Tomahawks as a reward card,
    /// one of the day's shared adverts is spent, and the next advert waits out the placement's cooldown. The
    /// bombs fly and strike with red numbers, a second press during the cooldown is refused, and the counts
    /// and the allowance stand after the game is closed and launched again.
    /// </summary>
    [Fact]
    public void AnAdvertGrantsBoostersThatStrikeAndLastAcrossARelaunch()
    {
        BootIntoBattle();
        var limit = GameConfig.Instance!.adConfig.limitAdOneDayBooster;
        foreach (var id in Enum.GetValues<Const.BoosterId>()) Shows(id, null);

        Press(Const.BoosterId.Tomahawk);
        var popup = Game.Find<PopupGetBoosterControl>();
        Assert.NotNull(popup);
        Assert.Equal("x3", popup!.txtRwValue.Value);
        Assert.Equal($"({limit}/{limit})", popup.txtAdRemaining.Value);
        Assert.True(popup.btnWatchAd.Interactable);
        Game.Tap(popup.btnWatchAd.GameObject);
        Game.WatchTheAdvert();
        Game.CollectRewards();
        Assert.Null(Game.Find<PopupGetBoosterControl>());
        Assert.Equal(3, Owned(Const.BoosterId.Tomahawk));
        Assert.Equal(limit - 1, Data.Currency.BoosterAdRemaining);
        Shows(Const.BoosterId.Tomahawk, 3);

        // The next advert, for any booster, waits out the placement's cooldown.
        Press(Const.BoosterId.Drone);
        popup = Game.Find<PopupGetBoosterControl>();
        Assert.NotNull(popup);
        Assert.False(popup!.btnWatchAd.Interactable);
        Assert.Matches("^0[45]:[0-5][0-9]$", popup.txtAdRemaining.Value);
        Game.Tap(popup.Transform.Find("Panel/BtnClose")!.GameObject);
        Frames(30);
        Assert.Null(Game.Find<PopupGetBoosterControl>());

        var red = RedNumbers();
        Press(Const.BoosterId.Tomahawk);
        Assert.Equal(2, Owned(Const.BoosterId.Tomahawk));
        Shows(Const.BoosterId.Tomahawk, 2);
        Frames(2);
        Assert.True(Button(Const.BoosterId.Tomahawk).imgCooldown.GameObject.ActiveInHierarchy);
        Press(Const.BoosterId.Tomahawk);
        Assert.Equal(BoosterController.CooldownToast, Toast);
        Assert.Equal(2, Owned(Const.BoosterId.Tomahawk));
        var sawBombs = 0;
        var sawRed = 0;
        for (var i = 0; i < 90; i++)
        {
            Frames(1);
            sawBombs = Math.Max(sawBombs, Engine.Find.CountActive<SkillTomahawkBombControl>());
            sawRed = Math.Max(sawRed, RedNumbers() - red);
        }
        Assert.Equal(2 * SkillTomahawkControl.Instance!.bombPos.Count, sawBombs);
        Assert.True(sawRed > 0, "no red damage number rose");
        Assert.Equal(1, Data.UserProperty.count_booster);

        Relaunch();
        Assert.Equal(2, Owned(Const.BoosterId.Tomahawk));
        Assert.Equal(limit - 1, Data.Currency.BoosterAdRemaining);
        Frames(30);
        Shows(Const.BoosterId.Tomahawk, 2);
        Shows(Const.BoosterId.Drill, null);
    }

    /// <summary>With the day's adverts spent, a press with none owned opens nothing and the button shows 0; the next day refills the allowance.</summary>
    [Fact]
    public void TheAdvertsOfTheDayAreSharedByTheThreeBoosters()
    {
        BootIntoBattle();
        Data.Currency.BoosterAdRemaining = 0;
        BoosterController.Instance!.UpdateNumBooster();
        Shows(Const.BoosterId.Drill, 0);
        Press(Const.BoosterId.Drill);
        Assert.Null(Game.Find<PopupGetBoosterControl>());
        Assert.Equal(0, Owned(Const.BoosterId.Drill));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Relaunch();
        Assert.Equal(GameConfig.Instance!.adConfig.limitAdOneDayBooster, Data.Currency.BoosterAdRemaining);
    }

    /// <summary>A Drone pressed while one flies is refused with the cooldown toast and spends nothing; a board restart clears its bullets.</summary>
    [Fact]
    public void ASecondDroneWaitsForTheFirstAndARestartClearsItsBullets()
    {
        BootIntoBattle();
        Data.Currency.Booster[Const.BoosterId.Drone] = 2;
        BoosterController.Instance!.UpdateNumBooster();
        Seconds(BoosterController.Instance.cooldownRestart);
        Press(Const.BoosterId.Drone);
        var drone = SkillDroneControl.Instance!;
        Assert.True(drone.Flying);
        Assert.Equal(1, Owned(Const.BoosterId.Drone));
        Seconds(1);
        var pool = CannonBulletMuzzlePool.Instance!.Transform;
        Assert.True(Engine.Find.CountActive<SkillDroneBulletControl>() > 0);

        // A restart of the battle puts every booster on its short restart cooldown while the drone flies on.
        BoosterController.Instance.RestartGame();
        Seconds(BoosterController.Instance.cooldownRestart + 0.1);
        Assert.True(drone.Flying);
        Press(Const.BoosterId.Drone);
        Assert.Equal(BoosterController.CooldownToast, Toast);
        Assert.Equal(1, Owned(Const.BoosterId.Drone));

        var bullets = new List<GameObject>();
        for (var i = 0; i < pool.ChildCount; i++) bullets.Add(pool.GetChild(i).GameObject);
        Assert.NotEmpty(bullets);
        SpawnCannonControl.Instance!.RestartGame();
        Frames(1);
        Assert.All(bullets, b => Assert.False(GameObject.Alive(b)));
        // The drone's next volley makes new bullets instead of reviving the destroyed ones.
        Seconds(drone.bulletCd + 0.05);
        Assert.True(Engine.Find.CountActive<SkillDroneBulletControl>() > 0);
        Assert.All(Engine.Find.AllActive<SkillDroneBulletControl>(), b => Assert.DoesNotContain(b.GameObject, bullets));

        PlayUntil(() => drone.Flying ? null : drone, 30);
        Press(Const.BoosterId.Drone);
        Assert.True(drone.Flying);
        Assert.Equal(0, Owned(Const.BoosterId.Drone));
    }


    /// <summary>
    /// The Tomahawk drops a bomb every tenth of a second from each of its points once in a random order and
    /// then once more in a new order; the Drill sends one drill from each of its points, a tenth apart.
    /// </summary>
    [Theory]
    [InlineData(Const.BoosterId.Tomahawk, 2)]
    [InlineData(Const.BoosterId.Drill, 1)]
    public void ABoosterLaunchesFromEachOfItsPointsOncePerPassATenthOfASecondApart(Const.BoosterId id, int passes)
    {
        BootIntoBattle();
        Data.Currency.Booster[id] = 1;
        Seconds(BoosterController.Instance!.cooldownRestart);
        var points = new List<float>();
        foreach (var p in id == Const.BoosterId.Drill ? SkillDrillControl.Instance!.spawnPosList : SkillTomahawkControl.Instance!.bombPos) points.Add(p.Position.X);
        var seen = new HashSet<Component>();
        var launches = new List<(double at, float x)>();
        Press(id);
        var start = Engine.Time.TimeAsDouble - Engine.Time.DeltaTime;
        for (var frame = 0; frame < 60 * (passes * points.Count + 2) / 10; frame++)
        {
            var shots = id == Const.BoosterId.Drill
                ? Engine.Find.AllActive<SkillDrillBulletControl>().ConvertAll(c => (Component)c)
                : Engine.Find.AllActive<SkillTomahawkBombControl>().ConvertAll(c => (Component)c);
            foreach (var shot in shots)
                if (seen.Add(shot)) launches.Add((Engine.Time.TimeAsDouble - start, shot.Transform.Position.X));
            Frames(1);
        }

        Assert.Equal(passes * points.Count, launches.Count);
        for (var i = 0; i < launches.Count; i++) Assert.InRange(launches[i].at, i * 0.1 - 0.02, i * 0.1 + 0.04);
        for (var pass = 0; pass < passes; pass++)
        {
            var xs = launches.GetRange(pass * points.Count, points.Count).ConvertAll(l => points.FindIndex(x => MathF.Abs(x - l.x) < 0.2f));
            Assert.Equal(Enumerable.Range(0, points.Count), xs.OrderBy(k => k));
        }
    }
    /// <summary>
    /// A bomb carries the board's total attack of its making; a drone bullet and a drill read it at the hit.
    /// Each strikes an enemy on the lane as a fivefold critical hit.
    /// </summary>
    [Theory]
    [InlineData(BoosterTemplates.Bomb, false)]
    [InlineData(BoosterTemplates.DroneBullet, true)]
    [InlineData(BoosterTemplates.Drill, true)]
    public void EachHitReadsTheTotalAttackWhenItsBoosterDoes(string template, bool readAtHit)
    {
        SaveProgress(3);
        Boot();
        var board = SpawnCannonControl.Instance!;
        board.ChangeTotalAtk(100 - board.TotalAtk);
        var enemy = PlayUntil(() => Engine.Find.AllActive<EnemyBaseControl>().Find(e => !e.die && e.Transform.Position.Y < 7f), 30);
        var hp = enemy.currentHealth;
        var start = new GameObject("Start").Transform;
        start.Position = enemy.Transform.Position - new Vector2(0, 1.5f);
        start.Rotation = 90f;
        var shot = Engine.Templates.Instantiate(template);
        shot.GetComponent<SkillTomahawkBombControl>()?.Spawn(board.TotalAtk, new Vector3(start.Position.X, start.Position.Y, 0));
        shot.GetComponent<SkillDroneBulletControl>()?.Respawn(start);
        if (shot.GetComponent<SkillDrillBulletControl>() is { } drill)
        {
            drill.speed = 12f;
            drill.Spawn(start);
        }
        if (shot.GetComponent<SkillDroneBulletControl>() is { } bullet) bullet.rotateSpeed = 0f;
        board.ChangeTotalAtk(900);

        PlayUntil(() => enemy.currentHealth < hp ? enemy : null, 2);
        var m = BlessingManager.Instance!.GetCurrentBlAtkValue();
        Assert.Equal((readAtHit ? 1000 : 100) * m, hp - enemy.currentHealth, 6);
    }
}
