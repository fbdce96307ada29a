using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The play button of the maths zone's instructions.</summary>
public sealed class Input_play : GameButton
{
    public required stage_animacionmates animacionmates { get; init; }

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        Get<palpito>().Enabled = false;
        Swell(1.4f);
        animacionmates.EmpezarJuego();
    }
}
