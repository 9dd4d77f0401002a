namespace Ramparts.Engine.Audio;

/// <summary>A sound as mono PCM samples (-1..1) at a sample rate; the game synthesises its clips in code.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Length => Samples.Length / (float)SampleRate;

    public AudioClip(string name, float[] samples, int sampleRate = 22050)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }
}
