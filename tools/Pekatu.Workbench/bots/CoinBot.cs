namespace Pekatu.Workbench;

/// <summary>Plays the two coin exercises as a child does: it reads the sign and the chest, drags coins and presses the padlock.</summary>
public sealed class CoinBot(Player game)
{
    /// <summary>The number that the sign asks for: what it shows, or the sum of what it shows. None while it is blank.</summary>
    public int? Asked => DigitsOn("monedas_indicador") is { Length: > 0 } digits
        ? PicturesOn("monedas_indicador").Contains("digits/plus") ? digits.Sum() : Number(digits)
        : null;

    /// <summary>How many coins the sign pictures beside its number.</summary>
    public int Pictured => PicturesOn("monedas_indicador").Count(picture => picture == "items/coin-large");

    /// <summary>The number on the chest.</summary>
    public int InChest => Number(DigitsOn("monedas_cofre"));

    public int Hits => DigitsOn("hits_indicador")[0];

    public int HitsToWin => DigitsOn("hits_indicador")[1];

    public bool SeesCoin => game.Sees("moneda");

    public bool HasWon => game.Sees("FeedbackWin");

    public Vector2 Mouth => game.Locate("cofre") - new Vector2(0, 90);

    public static bool Plays(string scene) => scene is "Calcula_contar" or "Calcula_contarsumar";

    /// <summary>Waits until there is a number to reach and a coin to do it with.</summary>
    public CoinBot AwaitTurn()
    {
        game.WaitUntil(() => SeesCoin && Asked is not null);
        return this;
    }

    public CoinBot PutCoins(int count)
    {
        for (var i = 0; i < count; i++) game.WaitUntil(() => SeesCoin).Drag(game.Locate("moneda"), Mouth).Step();
        return this;
    }

    public CoinBot RemoveCoin()
    {
        game.Tap("bt_quitar");
        return this;
    }

    public CoinBot Check()
    {
        game.Tap("candado");
        return this;
    }

    /// <summary>Brings the chest to the number asked, from whatever it holds.</summary>
    public CoinBot Fill()
    {
        var missing = AwaitTurn().Asked!.Value - InChest;
        for (var i = 0; i > missing; i--) RemoveCoin();
        return PutCoins(missing);
    }

    public CoinBot AnswerRight()
    {
        var hits = Fill().Hits;
        return Check().Hits == hits + 1 ? this : throw new InvalidOperationException($"{InChest} coins were refused for {Asked}.");
    }

    /// <summary>Plays every remaining turn, and waits for the win panel to settle.</summary>
    public CoinBot Win()
    {
        do AnswerRight();
        while (Hits < HitsToWin);
        game.WaitUntil(() => HasWon).Wait(1);
        return this;
    }

    private static int Number(int[] digits) => digits.Aggregate(0, (number, digit) => number * 10 + digit);

    private static bool IsDigit(string picture) => picture.StartsWith("digits/") && char.IsDigit(picture[^1]);

    /// <summary>From left to right.</summary>
    private IEnumerable<string> PicturesOn(string name) =>
        game.SeenOf(name).Where(item => item.Picture is not null).OrderBy(item => item.Corners.Bounds.X).Select(item => item.Picture!.Name);

    private int[] DigitsOn(string name) =>
        [.. PicturesOn(name).Where(IsDigit).Select(picture => picture[^1] - '0')];
}
