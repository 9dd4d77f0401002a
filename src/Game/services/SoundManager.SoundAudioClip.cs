using Ramparts.Engine.Audio;

namespace GameBase;

public sealed partial class SoundManager
{
    /// <summary>One entry of the clip list: an id and its clip; <c>audio</c> is a free slot for a player handle.</summary>
    public struct SoundAudioClip
    {
        public SoundId id;
        public AudioClip? audioClip;
        public object? audio;

        public SoundAudioClip(SoundId id, AudioClip audioClip)
        {
            this.id = id;
            this.audioClip = audioClip;
            audio = null;
        }
    }
}
