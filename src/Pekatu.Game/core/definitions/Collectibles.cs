namespace Pekatu.Game.Core;

/// <summary>The album's thirty prizes: three for each operation, and three for rising in many of them in one day.</summary>
public static class Collectibles
{
    public const int Count = 30;

    /// <summary>In the order of their numbers, which start at 1.</summary>
    public static IReadOnlyList<CollectibleSO> All { get; } =
    [
        .. OnePerOperation(1, "Gana sin fallos",
            "Robot de hojalata", "Lanzaburbujas", "Telescopio", "Patín cohete", "Peonza planeta", "Coche lunar", "Osito astronauta",
            "Mochila cohete", "Guitarra rayo"),
        .. OnePerOperation(10, "Llega al nivel 5",
            "Gelatina de tres ojos", "Pulpito espacial", "Caracol planeta", "Flor cantarina", "Setas luminosas", "Gatito lunar",
            "Bebé dragón", "Pez linterna", "Conejito cometa"),
        .. OnePerOperation(19, "Llega al nivel 10",
            "Bellota de oro", "Diamante rosa", "Llave estrella", "Perla lunar", "Reloj de arena", "Anillo de rubí", "Brújula espacial",
            "Bola de cristal", "Medalla cometa"),
        new() { Number = 28, collectibleTitulo = "Corona galáctica", howtoGet = "Sube de nivel en 5 juegos en un día" },
        new() { Number = 29, collectibleTitulo = "Cofre del tesoro", howtoGet = "Sube de nivel en 7 juegos en un día" },
        new() { Number = 30, collectibleTitulo = "Copa de campeones", howtoGet = "Sube de nivel en 9 juegos en un día" },
    ];

    public static CollectibleSO Get(int number) => All[number - 1];

    /// <summary>The prize for winning an operation's exercise without a mistake.</summary>
    public static CollectibleSO ForFlawless(DataManager.OperationType operation) => Get((int)operation + 1);

    private static IEnumerable<CollectibleSO> OnePerOperation(int firstNumber, string howToGet, params string[] titles) =>
        Operations.All.Zip(titles, (operation, title) => new CollectibleSO
        {
            Number = firstNumber + (int)operation,
            collectibleTitulo = title,
            howtoGet = howToGet,
            Operation = operation,
        });
}
