/*
 * Exercises VarnAddressable's two kinds of loading: LoadSO hands back a task that has already
 * ended, while LoadGameObject and LoadSkeletonData end theirs only once a frame has run. LoadSO's
 * failures travel inside the returned task rather than being thrown at the call, so the tests read
 * the task's state and its inner exception.
 */
using GameBase;
using Ramparts.Engine;
using VarnLib;

namespace Ramparts.Game.Tests.Util;

public class VarnAddressableTests : GameTest
{
    [Fact]
    public async Task A_data_asset_loads_at_once_as_a_completed_result()
    {
        var load = VarnAddressable.LoadSO<VantorEventGiantBoss>("workbook/VantorEventGiantBoss.json");

        Assert.True(load.IsCompletedSuccessfully);
        Assert.NotEmpty((await load).LeaguesInfo);
    }

    [Theory]
    [InlineData("../Ramparts.Game.dll")]
    [InlineData("workbook/../../Ramparts.Game.dll")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    public void An_address_outside_the_content_folder_is_refused(string address)
    {
        // Nothing may be thrown here: the refusal is stored in the task, wrapped in an
        // AggregateException, hence the InnerException below.
        var load = VarnAddressable.LoadSO<VantorWall>(address);

        Assert.True(load.IsFaulted);
        Assert.IsType<ArgumentException>(load.Exception!.InnerException);
    }

    [Fact]
    public void A_missing_asset_fails_the_result_with_the_loaders_error()
    {
        Assert.IsType<FileNotFoundException>(VarnAddressable.LoadSO<VantorWall>("workbook/NoSuchSheet.json").Exception!.InnerException);
        // Dots are allowed when the result stays inside the folder: "./" drops out and "x/.."
        // cancels, leaving workbook/VantorWall.json under content.
        Assert.EndsWith(Path.Combine("content", "workbook", "VantorWall.json"), VarnAddressable.ResolveAddress("workbook/./x/../VantorWall.json"));
    }

    [Fact]
    public async Task Loads_without_blocking_complete_on_the_next_frame()
    {
        Engine.Templates.Register("Crate", () => new GameObject("Crate"));
        var crate = VarnAddressable.LoadGameObject("Crate");
        var missing = VarnAddressable.LoadGameObject("NoSuchTemplate");
        var data = VarnAddressable.LoadSkeletonData<VantorWall>("workbook/VantorWall.json");
        // Must be asserted before Frames(1), which completes all three; even the unknown template
        // has not failed yet.
        Assert.False(crate.IsCompleted || missing.IsCompleted || data.IsCompleted);

        Frames(1);

        Assert.True(crate.IsCompletedSuccessfully && data.IsCompletedSuccessfully);
        Assert.Equal("Crate", (await crate).Name);
        Assert.NotEmpty((await data).WallDetail);
        await Assert.ThrowsAsync<KeyNotFoundException>(() => missing);
    }
}
