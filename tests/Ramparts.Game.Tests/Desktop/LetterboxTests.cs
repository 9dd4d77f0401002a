using Ramparts.Desktop.Host;

namespace Ramparts.Game.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    // window w, h, then a window point and the virtual pixel it must land on
    [InlineData(540, 960, 0, 0, 0, 0)]                 // exact half size: no bars
    [InlineData(540, 960, 540, 960, 1080, 1920)]
    [InlineData(540, 960, 270, 480, 540, 960)]
    [InlineData(1920, 1080, 960, 540, 540, 960)]       // wide window: bars left and right
    [InlineData(1920, 1080, 656.25, 0, 0, 0)]          // left edge of the picture (bar is (1920 - 607.5) / 2 wide)
    [InlineData(1920, 1080, 1263.75, 1080, 1080, 1920)]
    [InlineData(1000, 3000, 500, 1500, 540, 960)]      // tall window: bars above and below
    [InlineData(1000, 3000, 0, 611.1111, 0, 0)]
    public void Window_points_map_into_virtual_pixels(float w, float h, float x, float y, float vx, float vy)
    {
        var v = Letterbox.Fit(w, h).WindowToVirtual(new Vector2(x, y));
        Assert.Equal(vx, v.X, 0.05f);
        Assert.Equal(vy, v.Y, 0.05f);
    }

    [Theory]
    [InlineData(1920, 1080, 100, 540)]   // in the left bar
    [InlineData(1920, 1080, 1850, 540)]  // in the right bar
    [InlineData(1000, 3000, 500, 50)]    // in the top bar
    [InlineData(1000, 3000, 500, 2950)]  // in the bottom bar
    public void Points_in_the_bars_fall_outside_the_virtual_screen(float w, float h, float x, float y)
    {
        var v = Letterbox.Fit(w, h).WindowToVirtual(new Vector2(x, y));
        var inside = v.X >= 0 && v.X <= 1080 && v.Y >= 0 && v.Y <= 1920;
        Assert.False(inside, $"({x}, {y}) mapped to {v}");
    }

    [Fact]
    public void The_picture_keeps_the_portrait_shape_and_is_centred()
    {
        var box = Letterbox.Fit(1920, 1080);
        Assert.Equal(1080f, box.Height, 0.01f);
        Assert.Equal(607.5f, box.Width, 0.01f);
        Assert.Equal((1920 - 607.5f) / 2f, box.X, 0.01f);
        Assert.Equal(0f, box.Y, 0.01f);
    }

    [Fact]
    public void A_window_of_no_size_maps_every_point_off_screen()
    {
        var v = Letterbox.Fit(0, 0).WindowToVirtual(new Vector2(10, 10));
        Assert.True(v.X < 0 && v.Y < 0);
    }
}
