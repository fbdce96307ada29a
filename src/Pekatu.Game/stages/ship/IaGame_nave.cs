using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The ship screen's controller: draws the eye to the part picked up last.</summary>
public sealed class IaGame_nave : Component
{
    /// <summary>The parts after these make the power stone, in the second zone.</summary>
    public const int PartsOfTheShip = 12;

    /// <summary>By part number from 1, each with a disabled <see cref="Pulse"/>.</summary>
    public required Node[] trozos { get; init; }

    /// <summary>The highlight; inactive until it has a part to mark.</summary>
    public required Node efecto { get; init; }

    public required Move_camera_nave moverCamera { get; init; }

    protected override void OnStart()
    {
        var nivel = DataManager.GetLastShipPart();
        if (nivel < 1 || nivel > trozos.Length) return;
        if (nivel > PartsOfTheShip) moverCamera.Avanzar_zone();
        var part = trozos[nivel - 1];
        efecto.Position = part.Position;
        efecto.Active = true;
        part.Get<Pulse>().Enabled = true;
    }
}
