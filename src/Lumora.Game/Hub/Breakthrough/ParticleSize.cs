namespace Lumora.Game;

/// <summary>Sizes the effect that it is attached to. Nodes scale evenly, so one factor serves every axis.</summary>
public sealed class ParticleSize : Component
{
    public float scale_X = 1;

    protected override void Start() => Node.Scale = scale_X;
}
