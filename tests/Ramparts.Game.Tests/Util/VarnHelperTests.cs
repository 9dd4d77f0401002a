/*
 * Checks the small VarnLib helpers: random strings and picks, connectivity, swap removal, text and
 * canvas group shortcuts, and the fixed date form. The random and connectivity tests work through
 * the Engine that GameTest supplies, changing its seed or platform state and then calling the
 * static helper, which must follow that change. The other tests need only local objects.
 */
using System.Globalization;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;
using VarnLib;

namespace Ramparts.Game.Tests.Util;

public class VarnHelperTests : GameTest
{
    [Fact]
    public void Random_strings_draw_only_the_first_65_letters_and_follow_the_seed()
    {
        var text = VarnString.GenerateRandomString(5000);

        Assert.Equal(5000, text.Length);
        Assert.All(text, c => Assert.Contains(c, VarnString.sMother[..65]));
        Assert.DoesNotContain('$', text);
        Assert.DoesNotContain('&', text);
        // With 5000 draws over 65 positions each comes up about 77 times on average, so a result
        // of 60 or fewer distinct letters means part of the range is not reached.
        Assert.True(text.Distinct().Count() > 60);
        Assert.Equal("", VarnString.GenerateRandomString(0));

        Engine.Random.Reseed(99);
        var first = VarnString.GenerateRandomString(12);
        // Reseeding with the same number must restart the sequence, so the second string of 12
        // repeats the first.
        Engine.Random.Reseed(99);
        Assert.Equal(first, VarnString.GenerateRandomString(12));
    }

    [Fact]
    public void Connectivity_follows_the_device()
    {
        Assert.True(VarnNet.isConnected());
        Engine.Platform.IsOnline = false;
        Assert.False(VarnNet.isConnected());
    }

    [Fact]
    public void Random_picks_reach_every_value_and_refuse_an_empty_list()
    {
        var rarities = new HashSet<ItemRarity>();
        var picks = new HashSet<int>();
        int[] array = [3, 5, 8];
        // With six rarities, the chance that 200 even draws miss one is about 6 × (5/6)^200, far
        // too small to make the test flaky.
        for (var i = 0; i < 200; i++)
        {
            rarities.Add(VarnEnum.RandomInside<ItemRarity>());
            picks.Add(array.RandomInside());
        }

        Assert.Equal(Enum.GetValues<ItemRarity>(), rarities.Order());
        Assert.Equal(array, picks.Order());
        Assert.Throws<InvalidOperationException>(() => new List<int>().RandomInside());
    }

    /// <summary>
    /// Each case is start, element, result. Removing 2 from [1,2,3,4] puts the last element, 4, in
    /// its slot and drops the tail, giving [1,4,3], so order is not kept. An absent 9 changes
    /// nothing, and of two 7s only the first goes.
    /// </summary>
    public static TheoryData<int[], int, int[]> Removals() => new()
    {
        { [4], 4, [] },
        { [1, 2, 3, 4], 2, [1, 4, 3] },
        { [1, 2, 3, 4], 4, [1, 2, 3] },
        { [1, 2, 3], 9, [1, 2, 3] },
        { [7, 1, 7, 2], 7, [2, 1, 7] },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Remove_with_swap_moves_the_last_element_into_the_first_occurrence(int[] start, int element, int[] after)
    {
        var list = start.ToList();
        list.RemoveWithSwap(element);
        Assert.Equal(after, list);
    }

    [Fact]
    public void Text_shortcuts_join_and_format()
    {
        var label = GameObject.NewUI("label").AddComponent<Text>();

        // The parts are joined as they come, numbers included, and the null adds nothing; textf
        // below fills placeholders instead.
        label.text("Wave ", 3, "/", 10, null);
        Assert.Equal("Wave 3/10", label.Value);

        label.textf("Unlock at Stage {0}-{1}", 2, 15);
        Assert.Equal("Unlock at Stage 2-15", label.Value);
    }

    [Fact]
    public void Group_shortcuts_set_opacity_and_touch_blocking()
    {
        var group = new GameObject("panel").AddComponent<CanvasGroup>();

        group.Hiden();
        Assert.Equal((0f, false), (group.Alpha, group.BlocksRaycasts));
        group.ShowOrHiden(true);
        Assert.Equal((1f, true), (group.Alpha, group.BlocksRaycasts));
        group.ShowOrHiden(false);
        Assert.Equal((0f, false), (group.Alpha, group.BlocksRaycasts));
        // Partly shown means visible at 0.7 while touches still pass through to what lies behind.
        group.APartShow();
        Assert.Equal((0.7f, false), (group.Alpha, group.BlocksRaycasts));
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fr-FR")]
    [InlineData("en-US")]
    public void The_fixed_date_form_ignores_the_device_language(string culture)
    {
        // The culture is ambient state, so it is put back in the finally block even when an
        // assertion fails; otherwise later code could inherit it.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var date = new DateTime(2026, 3, 7, 21, 5, 9);

            // Day comes first, so 7 March is 07/03. Under ar-SA a culture-bound format would use a
            // Hijri calendar and write another year.
            Assert.Equal("07/03/2026 21:05:09", date.DateToString());
            Assert.Equal(date, "07/03/2026 21:05:09".StringToDate());
            Assert.Throws<FormatException>(() => "2026-03-07 21:05:09".StringToDate());
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
