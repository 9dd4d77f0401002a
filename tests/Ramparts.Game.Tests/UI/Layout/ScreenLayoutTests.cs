using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI.Typesetting;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.UI.Layout;

/// <summary>
/// Each screen of the home scene with every overlay that can stand over it shown at once (the running-blessing
/// badges, the unfolded events column, the supply drone, a toast (moved off what a panel or popup shows), a
/// run's banner and give-up, the boss bar):
/// nothing on it that the player must read or press is covered.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// A player at <paramref name="stage"/> of <paramref name="chapter"/> (highest <paramref name="highest"/>, a global
    /// stage), past the tutorials it reaches, with every blessing running; with the developer tools for the console.
    /// </summary>
    static BootedGame At(int chapter, int stage, int highest)
    {
        var game = PlayerAt.Boot(chapter, stage, highest, () => GameEngine.Current.Platform.DeveloperMode = true);
        foreach (var kind in BlessingKinds.All) BlessingManager.Instance!.Activate(kind);
        game.Seconds(1);
        return game;
    }

    static GameObject Named(BootedGame game, string name) =>
        game.Engine.Find.ByName(name) ?? throw new InvalidOperationException($"No {name}.");

    static GameObject Child(GameObject root, string name)
    {
        foreach (var t in Under(root.Transform))
            if (t.GameObject.Name == name) return t.GameObject;
        throw new InvalidOperationException($"No {name} under {root.Name}.");
    }

    static IEnumerable<Transform> Under(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.ChildCount; i++)
            foreach (var c in Under(t.GetChild(i))) yield return c;
    }

    public static TheoryData<string> Screens => new()
    {
        "battle", "boss fight", "boss rush", "gold rush", "zombie king", "four walls", "giant boss",
        "ShopPanel", "shop resources", "shop packs", "buy gold", "CannonPanel", "FortressPanel", "CraftPanel", "DungeonPanel",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingThePlayerMustReadOrPressIsCovered(string screen)
    {
        using var game = screen == "boss fight" ? At(1, 10, 10) : At(2, 5, 55);
        var overlays = new List<GameObject> { Named(game, "IconBlessingGold"), Named(game, "IconBlessingAtk"), Named(game, "IconBlessingSpeed") };
        var targets = new List<GameObject> { Named(game, "TopBar") };
        var battle = Named(game, "BattlePanelCanvas");
        switch (screen)
        {
            case "battle":
                // Two cannons bought finish the first quest, so its claim shows under the unfolded column.
                game.Tap(BattlePanelControl.Instance!.btnSpawn);
                game.Tap(BattlePanelControl.Instance.btnSpawn);
                game.Seconds(0.5);
                Assert.True(game.Find<QuestTutorialControl>()!.btnClaim!.ActiveInHierarchy);
                game.Tap(BattleFeatureControl.Instance!.btnOpen!);
                WinLoseRewardManager.Instance!.ShowDroneSupply();
                game.Seconds(16);
                ToastManager.Instance!.Show("Not enough gems!");
                game.Frames(2);
                overlays.Add(BattleFeatureControl.Instance.GameObject);
                overlays.Add(WinLoseRewardManager.Instance.droneSupply!);
                overlays.Add(ToastManager.Instance.toastObject!.GameObject);
                targets.Add(battle);
                targets.Add(BattleFeatureControl.Instance.GameObject);
                break;
            case "boss fight":
                game.Tap(BattlePanelControl.Instance!.btnBossFight);
                game.Seconds(4);
                Assert.Equal(10, BootedGame.Data.Campaign.Stage);
                overlays.Add(Named(game, "BossHpCanvas"));
                targets.Add(battle);
                targets.Add(BattleFeatureControl.Instance!.GameObject);
                break;
            case "boss rush":
            case "gold rush":
            case "zombie king":
                if (screen == "boss rush") GamePlayController.Instance!.PlayDungeonBossRush(1);
                else if (screen == "gold rush") GamePlayController.Instance!.PlayDungeonGoldRush(1);
                else GamePlayController.Instance!.PlayDungeonZombieKing();
                game.Seconds(8);
                Assert.True(GamePlayController.Instance.IsSideModeRunning);
                overlays.Add(game.Engine.Find.FirstActive<TolmarPlugins.BattleOverlayPopup>()!.GameObject);
                overlays.Add(Named(game, "BossHpCanvas"));
                targets.Add(battle);
                targets.Add(BattleFeatureControl.Instance!.GameObject);
                break;
            case "four walls":
            case "giant boss":
                // No screen opens these two: the developer console does.
                var fourWalls = screen == "four walls";
                game.Engine.LogConsole.CommandsEnabled = true;
                Assert.True(game.Engine.LogConsole.Execute(fourWalls ? "dungeon wall4" : "giant_boss_fight"));
                game.Frames(2);
                if (fourWalls) game.Tap(game.Find<PopupDungeonController>()!.btnPlay!);
                game.Seconds(3);
                overlays.Add(Named(game, fourWalls ? "DungeonRelicBanner" : "GiantBossBanner"));
                overlays.Add(Named(game, fourWalls ? "DungeonRelicGiveUp" : "BtnGiveUp"));
                overlays.Add(Named(game, "BossHpCanvas"));
                targets.Add(battle);
                break;
            case "shop resources":
            case "shop packs":
                game.Tap("TabShop");
                game.Seconds(1);
                game.Tap(screen == "shop packs" ? "BtnTabPackage" : "BtnTabResource");
                game.Seconds(1);
                targets.Add(Named(game, "ShopPanel"));
                break;
            case "buy gold":
                game.Tap("TabShop");
                game.Seconds(1);
                game.Tap("BtnTabResource");
                game.Seconds(1);
                // The gold cards stand at the end of the list: the wheel scrolls down to them.
                game.Engine.Input.SetPointer(new Vector2(540, 1100), false);
                for (var i = 0; i < 10; i++)
                {
                    game.Engine.Input.AddScroll(-3);
                    game.Frames(1);
                }
                game.Tap(Child(game.Find<GoldPackItemControl>()!.GameObject, "BtnBuy"));
                game.Seconds(1);
                targets.Add(game.Find<PopupBuyGoldControl>()!.GameObject);
                break;
            default:
                game.Tap("Tab" + screen.Replace("Panel", ""));
                game.Seconds(1);
                targets.Add(Named(game, screen));
                break;
        }
        if (screen != "battle")
        {
            // One of the longest refusals (the research tree's), which must fit the pill (the compact one holds one line) wherever it stands.
            ToastManager.Instance!.Show(CraftPanelControl.ResearchLockedToast);
            game.Frames(2);
            overlays.Add(ToastManager.Instance.toastObject!.GameObject);
            AssertFitsItsPill(game, ToastManager.Instance.toastMessage!);
        }
        ScreenCoverage.AssertUncovered(game.Engine, targets, overlays);
    }

    /// <summary>The size of the panels' own small captions (the slot names, the gear note), under which a message no longer reads.</summary>
    const float SmallCaption = 30f;

    static void AssertFitsItsPill(BootedGame game, Ramparts.Engine.UI.Text text)
    {
        var box = text.RectTransform.Rect;
        var style = new TextStyle(text.FontSize, box.Width, box.Height, text.Align, text.Bold, text.WordWrap, text.BestFit);
        var layout = TextLayouter.Build(text.Runs, style, TextMeasure.Of(game.Engine).Metrics);
        Assert.True(layout.Width <= box.Width && layout.Height <= box.Height,
            $"\"{text.Value}\" needs {layout.Width}x{layout.Height} in its {box.Width}x{box.Height}");
        Assert.All(layout.Pieces, p => Assert.True(p.Size >= SmallCaption, $"\"{text.Value}\" shrinks to {p.Size}"));
    }

    /// <summary>
    /// The give-up buttons of the runs (the side runs' masks stand theirs at the same place) keep clear of the
    /// close buttons of the run pickers, which are laid out as the side runs' level popups, so none can cover one
    /// should both show.
    /// </summary>
    [Fact]
    public void NoGiveUpStandsOnAPickersCloseButton()
    {
        using var game = At(2, 5, 55);
        var all = new List<Transform>();
        foreach (var root in game.Engine.Scenes.ActiveScene.Roots) all.AddRange(Under(root.Transform));
        var giveUps = all.Where(t => t.GameObject.Name is "BtnGiveUp" or "DungeonRelicGiveUp" or "DungeonNonWallGiveUp").ToList();
        var closes = all.Where(t => t.GameObject.Name == "BtnClose" && t.Parent?.Parent?.GameObject.Name.EndsWith("Picker", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(3, giveUps.Count);
        Assert.Equal(2, closes.Count);
        foreach (var giveUp in giveUps)
            foreach (var close in closes)
            {
                Rect a = giveUp.GameObject.RectTransform!.WorldRect, b = close.GameObject.RectTransform!.WorldRect;
                Assert.False(a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y,
                    $"{giveUp.GameObject.Name} stands on {close.Parent!.Parent!.GameObject.Name}'s close button");
            }
    }

    /// <summary>
    /// Every text of a reward card and of a piece card lies inside its card and shrinks to fit its box, but no
    /// further than stays readable: the longest names ("Fragmentation", "Shock Mortar") keep most of their size.
    /// </summary>
    [Fact]
    public void CardTextsStayInsideTheirCardsAndReadable()
    {
        using var game = At(2, 5, 55);
        var longest = new List<RewardItemControl.RewardItem>
        {
            new() { type = RewardItemControl.ItemType.Cannon, index = (RewardItemControl.ItemIndex)148, value = 3 },
            new() { type = RewardItemControl.ItemType.TechPart, index = RewardItemControl.ItemIndex.TechPartIndex1 + 8 * 6, value = 2 },
        };
        HomeUIController.Instance!.ShowRewardItem(Payout.Grant(longest)!);
        game.Seconds(1);
        var cards = game.Find<PopupRewardItemControl>()!.GameObject.GetComponentsInChildren<RewardItemControl>();
        Assert.Equal(2, cards.Count);
        Assert.Contains(cards, c => c.iconLabel!.Value == "Fragmentation");
        Assert.Contains(cards, c => c.iconLabel!.Value == "Shock Mortar");
        foreach (var card in cards) AssertInside(game, card.GameObject);
        game.CloseRewardPopups();

        WinLoseRewardManager.Instance!.ShowDroneSupply();
        game.Seconds(1);
        game.Tap(WinLoseRewardManager.Instance.droneSupply!);
        game.Seconds(1);
        var pieces = game.Engine.Find.FirstActive<PieceCardView>()!.Transform.Parent!.GameObject.GetComponentsInChildren<PieceCardView>();
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces) AssertInside(game, piece.GameObject);
        // The supply's pieces are rolled: its first card shows the longest names too.
        foreach (var item in longest)
        {
            pieces[0].Show(item);
            AssertInside(game, pieces[0].GameObject);
        }
    }

    /// <summary>The share of its size a card's text may shrink to and still read.</summary>
    const float ReadableShare = 0.85f;

    static void AssertInside(BootedGame game, GameObject card)
    {
        var box = card.RectTransform!.WorldRect;
        foreach (var text in card.GetComponentsInChildren<Ramparts.Engine.UI.Text>())
        {
            var r = text.RectTransform.WorldRect;
            Assert.True(r.X >= box.X && r.Max.X <= box.Max.X, $"{text.GameObject.Name} \"{text.Value}\" is wider than its card {card.Name}");
            Assert.True(text.BestFit, $"{text.GameObject.Name} of {card.Name} does not shrink to fit");
            var local = text.RectTransform.Rect;
            var style = new TextStyle(text.FontSize, local.Width, local.Height, text.Align, text.Bold, text.WordWrap, text.BestFit);
            var layout = TextLayouter.Build(text.Runs, style, TextMeasure.Of(game.Engine).Metrics);
            foreach (var piece in layout.Pieces)
                Assert.True(piece.Size >= ReadableShare * text.FontSize,
                    $"{text.GameObject.Name} \"{text.Value}\" of {card.Name} shrinks to {piece.Size} of its {text.FontSize}");
        }
    }
}
