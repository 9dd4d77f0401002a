using Ramparts.Desktop.Audio;

namespace Ramparts.Game.Tests.Desktop;

public sealed class AudioDeviceStartTests
{
    /// <summary>The sound library's search, held back when no device opens, comes down to one reason.</summary>
    [Theory]
    [InlineData("ALSA lib confmisc.c:855:(parse_card) cannot find card '0'\nALSA lib pcm.c:2666:(snd_pcm_open_noupdate) Unknown PCM default\n", "no sound card was found")]
    [InlineData("pulse: Connection refused\n", "the sound server refused the connection")]
    [InlineData("first\nlast words\n", "the sound library said: last words")]
    [InlineData("", "the sound library found no playback device")]
    public void TheLibrarysLinesComeDownToOneReason(string printed, string reason) =>
        Assert.Equal(reason, AudioDeviceStart.Reason(printed));
}
