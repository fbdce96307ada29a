namespace Pekatu.Game.Exercises;

/// <summary>The race's quantity, shared out between two pictures in the scene.</summary>
public sealed class GroupsDisplay : Component
{
    public required Checker Checker { get; init; }

    public required Script_dibujalaoperacion Dibujacantidad1 { get; init; }

    public required Script_dibujalaoperacion2 Dibujacantidad2 { get; init; }

    /// <summary>Halves, the larger first; eleven alone is five and six.</summary>
    public static (int First, int Second) Split(int quantity) => quantity == 11 ? (5, 6) : (quantity - quantity / 2, quantity / 2);

    protected override void OnEnable()
    {
        var (first, second) = Split(Checker.Question.Answer);
        Dibujacantidad1.Dibujalaopera(first);
        Dibujacantidad2.Dibujalaopera(second);
    }
}
