namespace Vellisco.Engine.Audio;

/// <summary>A packaged sound on a channel of its own, which falls silent when its node is hidden or destroyed.</summary>
public sealed class SoundSource(string resourcePath) : Component, ICopyAware
{
    public AudioChannel Channel { get; private set; } = new() { Sound = Sound.Load(resourcePath) };

    public float Volume { get => Channel.Volume; set => Channel.Volume = value; }

    /// <summary>Does nothing on a hidden node.</summary>
    public void Play()
    {
        if (Enabled && Node.IsLive)
            Channel.Play();
    }

    void ICopyAware.OnCopied() => Channel = new() { Sound = Channel.Sound, Volume = Volume, Loop = Channel.Loop };

    protected override void OnDisable() => Channel.Stop();
}
