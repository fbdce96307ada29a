namespace Pekatu.Game.Exercises;

/// <summary>A sum or a subtraction as two groups of things to count; as text for older children, or when a group has no picture.</summary>
public sealed class OperandsDisplay : Script_GUI_SoloOpera
{
    /// <summary>The pictures of the quantities from 1 on.</summary>
    public required IReadOnlyList<Picture> operaciondibujo { get; init; }

    public required Picture DibujoMas { get; init; }

    public required Func<bool> WantsNumbers { get; init; }

    protected override void Draw()
    {
        var (first, second, _, _) = Checker.Question;
        if (WantsNumbers() || !HasPicture(first) || !HasPicture(second))
        {
            base.Draw();
            return;
        }

        DrawBox("");
        Gui.Picture(Layout.Pictures[0], operaciondibujo[first - 1]);
        Gui.Picture(Layout.Pictures[1], DibujoMas);
        Gui.Picture(Layout.Pictures[2], operaciondibujo[second - 1]);
    }

    private bool HasPicture(int quantity) => quantity >= 1 && quantity <= operaciondibujo.Count;
}
