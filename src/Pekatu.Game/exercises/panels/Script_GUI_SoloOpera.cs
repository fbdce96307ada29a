/*
 * Draws the question's text in a box whose place comes from the table it is given; OperandsDisplay
 * builds on it to add pictures.
 */
namespace Pekatu.Game.Exercises;

/// <summary>The question, as text in a box.</summary>
public class Script_GUI_SoloOpera : ScreenPanel
{
    public required Func<ScreenSize, QuestionLayout> Table { get; init; }

    public required TierStyles estiloOpera { get; init; }

    protected QuestionLayout Layout { get; private set; } = null!;

    protected override void LayOut(ScreenSize screen) => Layout = Table(screen);

    protected override void Draw() => DrawBox(State.Operacion);

    /// <summary>
    /// Subclasses pass an empty text to get the box alone.
    /// </summary>
    protected void DrawBox(string text) => Gui.Label(Layout.Box, text, estiloOpera[Layout.Style]);
}
