using GameBase;
using TolmarPlugins;
using Ramparts.Engine.Physics;

namespace DovraDemo;

/// <summary>
/// Builds the merge prototype's own scene: a board of rows of slots with an entry row below them, the hero
/// under the board, a title with a way back to the game, and the skill choice that chests open. Nothing
/// in the game loads it; a developer does (the "merge_prototype" console command). The scene holds the
/// prototype alone: the game's progress is written, and the game (its home scene and all it made to outlive
/// scene loads) goes; Back starts the game again from its start-up on that progress.
/// </summary>
public static class MergePrototypeScene
{
    public const string Name = "Scenes/MergePrototype";
    public const int Columns = 7, Rows = 8;
    public const float Spacing = 1.3f, TopRowY = 6.2f, HeroGap = 2.2f;

    static readonly Color Backdrop = new(0.07f, 0.08f, 0.12f);
    static readonly Color SlotColor = new(0.16f, 0.18f, 0.26f);
    static readonly Color EntryColor = new(0.11f, 0.12f, 0.17f);
    static readonly Color HeroColor = new(0.35f, 0.65f, 1f);
    static readonly string[] skills = { "Fire", "Frost", "Storm" };

    /// <summary>Leaves the game for the prototype: every change of the player's data is written, then the prototype's scene is loaded alone.</summary>
    public static void Enter(GameEngine engine)
    {
        DataManager.InScene?.SavePendingNow();
        engine.Scenes.LoadSceneAlone(Name);
    }

    /// <summary>Registers the scene and the template of its board items.</summary>
    public static void Register(GameEngine engine)
    {
        engine.Scenes.Register(Name, _ => Build(Columns, Rows));
        engine.Templates.Register(PrototypeCannonTemplate.Name, PrototypeCannonTemplate.Build);
    }

    /// <summary>Builds a board of <paramref name="columns"/> (at most 10) by <paramref name="rows"/> playable slots.</summary>
    public static void Build(int columns, int rows)
    {
        if (columns is < 1 or > SlotKey.RowStride) throw new ArgumentOutOfRangeException(nameof(columns), "A row holds 1 to 10 slots.");
        new GameObject("Main Camera").AddComponent<Camera>().Background = Backdrop;
        var canvas = Canvas.Create("PrototypeCanvas", 0).Transform;
        Title(canvas);
        SkillPopup(canvas);

        var map = new GameObject("SpawnMap");
        for (var r = 0; r <= rows; r++)
        {
            var row = new GameObject($"Row{r}", map.Transform);
            for (var c = 0; c < columns; c++)
            {
                var slot = new GameObject($"Slot{c}", row.Transform);
                slot.Transform.Position = new Vector2((c - (columns - 1) / 2f) * Spacing, TopRowY - r * Spacing);
                var side = PrototypeCannonTemplate.Side + 0.08f;
                slot.AddComponent(new SpriteRenderer
                {
                    Shape = Shape.RoundedRectangle, Size = new Vector2(side, side), SortingOrder = -1,
                    Color = r < rows ? SlotColor : EntryColor,
                });
            }
        }
        var cannons = new GameObject("Cannons");
        new GameObject("SpawnCannonControl").AddComponent(new SpawnCannonControl
        {
            spawnMap = map.Transform, spawnPos = cannons.Transform, iconList = PrototypeIcons.Build(),
        });
        Hero(TopRowY - rows * Spacing - HeroGap);
    }

    static void Hero(float y)
    {
        var hero = new GameObject("Hero") { Tag = HeroControl.HeroTag };
        hero.Transform.Position = new Vector2(0, y);
        hero.AddComponent(new SpriteRenderer
        {
            Shape = Shape.RoundedRectangle, Size = new Vector2(1.6f, 1f), Color = HeroColor, Label = "HERO", LabelSize = 0.36f,
        });
        hero.AddComponent(new BoxCollider2D { Size = new Vector2(1.6f, 1f), IsTrigger = true });
        new GameObject("HeroControl").AddComponent(new HeroControl { heroObj = hero });
    }

    static void Title(Transform canvas)
    {
        var title = HomeUiKit.Rect("Title", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(640, 90));
        HomeUiKit.Label(title, "Merge prototype", 64, HomeUiKit.AccentColor, bold: true);
        var hint = HomeUiKit.Rect("Hint", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(1000, 110));
        HomeUiKit.Label(hint, "Drag a cannon onto a neighbour to swap them: three or more equal ones together merge.", 34,
            HomeUiKit.TextColor);
        var back = HomeUiKit.Rect("BtnBack", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -40), new Vector2(170, 90));
        HomeUiKit.Button(back, HomeUiKit.TabColor, "Back", 40, () => GameEngine.Current.Scenes.LoadScene(GameBoot.SplashScene));
    }

    /// <summary>The skill choice: a dimmed screen with a panel of one button per skill.</summary>
    static void SkillPopup(Transform canvas)
    {
        var holder = HomeUiKit.Fill("SkillChoice", canvas);
        var popup = HomeUiKit.Fill("Popup", holder);
        HomeUiKit.Box(popup, new Color(0, 0, 0, 0.6f), Shape.Rectangle);
        var content = HomeUiKit.Rect("Content", popup, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 760));
        HomeUiKit.Box(content, HomeUiKit.PanelColor);
        PopupLayout.Label(content, "Caption", "Chest opened: choose a skill", new Vector2(0, 290), new Vector2(760, 100), 48,
            HomeUiKit.AccentColor).Bold = true;
        var buttons = new List<Button>();
        for (var i = 0; i < skills.Length; i++)
            buttons.Add(PopupLayout.Button(content, $"BtnSkill{i}", skills[i], new Vector2(0, 130 - i * 170), HomeUiKit.TabColor, null, out _,
                new Vector2(560, 140)));
        holder.GameObject.AddComponent(new PopupSelectSkillInGameControl
        {
            popup = popup.GameObject, content = content.GameObject, btnSelectSkill = buttons,
        });
    }
}
