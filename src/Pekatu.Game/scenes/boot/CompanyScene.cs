using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>The Company scene.</summary>
internal static class CompanyScene
{
    private static readonly FuenteIdioma[] Fonts =
    [
        new("cs", new("chinese-simplified")),
        new("ct", new("chinese-traditional")),
        new("jp", new("japanese")),
        new("ko", new("korean")),
        new("ar", new("arabic")),
    ];

    public static void Build()
    {
        Canvas.Create("backdrop", Layers.Backdrop).Sprite("sky", "worlds/space/sky");

        // The objects that live for the whole run.
        new Node(GameManager.ObjectName).With(new GameManager { FuentesIdioma = Fonts });
        Adverts.Build();
        ParentalGate.Build();
    }
}
