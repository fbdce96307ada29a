/*
 * Checks for a tap on every update and passes it to the help node's animation component.
 */
using Pekatu.Game.Exercises;

namespace Pekatu.Game.Menus;

/// <summary>Plays the maths zone's help again.</summary>
public sealed class btn_repetirayuda : Component
{
    public required Node Ayuda { get; init; }

    protected override void OnUpdate()
    {
        if (Tapped) Ayuda.Get<animation_Ayudas_mates>().RepetirAnima();
    }
}
