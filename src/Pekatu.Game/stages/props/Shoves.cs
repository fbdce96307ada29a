namespace Pekatu.Game.Stages;

/// <summary>Hurls a ball downwards, and keeps pushing it for three seconds.</summary>
public sealed class Empujonbola : Component
{
    private bool mover = true;

    protected override void OnStart()
    {
        Get<Body>().AddImpulse(new(0, -42, 0));
        After(3, () => mover = false);
    }

    protected override void OnUpdate()
    {
        if (mover && Time.Delta > 0) Get<Body>().AddForce(new(0, -12, 0));
    }
}

/// <summary>Hurls a ship to the right and towards the viewer; two seconds later it is gone in a burst.</summary>
public sealed class Empujonnave : Component
{
    public required ParticleEmitter particulas { get; init; }

    protected override void OnStart()
    {
        Get<Body>().AddImpulse(new(35, 0, -25));
        After(2, () =>
        {
            particulas.Play();
            Node.Destroy();
        });
    }
}
