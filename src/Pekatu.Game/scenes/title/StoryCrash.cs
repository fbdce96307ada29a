using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The ship coming down, and the wreck that it leaves.</summary>
internal static class StoryCrash
{
    public const float WreckX = -455;
    public const float CrashTime = Anime_portada.ShipTime + FallTime;

    private const float FallTime = 2;
    private const float Gravity = 10;

    /// <summary>The ship and the wreck begin inactive. The ship, the dust and the noise all go when the crash is deactivated.</summary>
    public static (Node Crash, Node Ship, Node Wreck) Build(Node meadow)
    {
        var site = meadow.Child("crash site").At(WreckX, TitleSet.Ground).With(new proporcion_izquierda_menu());
        var wreck = TitleSet.Standing(site, "wreck", "ship/crashed", height: 300).At(0, -14);
        var smoke = Effects.Puff with { Burst = 0, Duration = float.PositiveInfinity, Life = (1.2f, 1.8f), Drag = 0, Size = (0.8f, 1.5f) };
        Effects.Emitter(wreck, "smoke", smoke with { Rate = 2, Speed = (1.5f, 2.5f), Direction = (80, 110) }, playOnEnable: true)
            .Node.At(-120, 230);

        var crash = site.Child("crash");
        var cloud = TitleSet.Standing(crash, "dust", "ship/smoke", height: 340).At(0, -40);
        var burst = Effects.Emitter(crash, "burst", Effects.Stars with { Burst = 24 }, scale: 1.8f);
        burst.Node.At(0, 120);
        crash.Shot(CrashTime + 1.2f)
            .Cue(CrashTime - 1, "whoosh").Cue(CrashTime, "explosion")
            .Show(wreck, CrashTime + 0.1f).Pop(cloud, CrashTime - 0.05f, until: CrashTime + 1.2f)
            .Tween(share => cloud.Opacity = 1 - share, from: CrashTime + 0.5f);

        // Placed as far back as its push and its weight will carry it.
        var flight = new Vector3(35 * FallTime, -Gravity * FallTime * FallTime / 2, -25 * FallTime) * TitleSet.PixelsPerUnit;
        var ship = crash.Sprite("falling ship", "ship/flying", height: 230).At(Vector3.UnitY * 110 - flight).Inactive()
            .With(new Body { Gravity = Gravity }, new Empujonnave { particulas = burst });
        ship.Angle = -32;
        Effects.Emitter(ship, "trail", smoke with { Rate = 30, Speed = (0, 1), Life = (0.4f, 0.7f) }, scale: 2, playOnEnable: true)
            .Node.At(-170, 0);
        return (crash, ship, wreck);
    }
}
