namespace Vellisco.Game.HiddenObject;

/// <summary>The confetti and sparkles of a finished level: every effect on this node and below it, played and stopped together.</summary>
public sealed class TemplateCompleteParticle : Component
{
    public IReadOnlyList<ParticleEmitter> allParticleSystemList => [.. Node.AllBelow<ParticleEmitter>()];

    public void AllParticlePlay()
    {
        foreach (var effect in allParticleSystemList)
            effect.Play();
    }

    /// <summary>What is already in the air falls on.</summary>
    public void AllParticleStop()
    {
        foreach (var effect in allParticleSystemList)
            effect.Stop();
    }
}
