namespace Pekatu.Game.Scenes;

/// <summary>What the seven worlds are called, as Spanish source texts.</summary>
public static class WorldNames
{
    private static readonly string[] Names =
        ["Planeta Pradera", "Planeta Selva", "Planeta Desierto", "Planeta Hielo", "Planeta Caramelo", "Planeta Volcán", "La Luna"];

    public static string Of(int stage) => Names[stage - 1];
}
