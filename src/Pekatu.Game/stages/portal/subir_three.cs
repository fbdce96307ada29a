/*
 * Shows a figure that glides from one node's place to another's, and hides it again.
 * ColisionPortal calls VolverAAnimar and later Threesolo: with its default delays the figure
 * appears 3 seconds after Tod enters, switches to "solo" at 5.5 and vanishes at 8.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The Three who fetches Tod out of the portal.</summary>
public sealed class subir_three : Component
{
    private Vector3 v3_pos_inicial;
    private Vector3 v3_pos_final;

    public required Node pos_inicial { get; init; }

    public required Node pos_final { get; init; }

    public float damping { get; init; } = 1;

    public void VolverAAnimar() => After(1, () =>
    {
        Get<SpriteAnimation>().QueuePlay("walk");
        (Position, v3_pos_final) = (v3_pos_inicial, pos_final.Position);
        // Shown only after the move back to the start, since OnUpdate keeps gliding while the
        // figure is hidden.
        Renderer.Enabled = true;
    });

    public void ComenzarAnime() => VolverAAnimar();

    public void Threesolo()
    {
        Get<SpriteAnimation>().QueuePlay("solo");
        After(2.5f, () => Renderer.Enabled = false);
    }

    protected override void OnStart()
    {
        (v3_pos_inicial, v3_pos_final) = (pos_inicial.Position, pos_final.Position);
        Renderer.Enabled = false;
    }

    protected override void OnUpdate() => Node.GlideTowards(v3_pos_final, damping);
}
