using Pekatu.Game.Core;
using Pekatu.Game.Exercises;

namespace Pekatu.Game.Scenes;

/// <summary>What every multiple-choice scene starts from: the frame, the object "IaGame" and the panels of its question cycle.</summary>
internal sealed class QuizKit(params DataManager.OperationType[] operations)
{
    public ExerciseEnding Ending { get; } = ExerciseFrame.Build(operations);

    public Node IaGame { get; } = new("IaGame");

    public Node Hud => Ending.Hud;

    /// <summary>Bursts along the top of the question's box.</summary>
    public static ParticleEmitter[] Applause() => QuizHud.Stars(new(110, 250), new(330, 230), new(560, 250));

    /// <summary>The question as text in a box.</summary>
    public QuizPanels TextPanels(Func<ScreenSize, QuestionLayout> table) =>
        Panels(Question(new Script_GUI_SoloOpera { iagame = IaGame, Table = table, estiloOpera = QuizStyles.Question(0.015f, 0.03f) }));

    /// <summary>The question as two groups of acorns with a sign between them, unless numbers are wanted.</summary>
    public QuizPanels OperandPanels(Func<ScreenSize, QuestionLayout> table, string sign, float marginWhenLow, Func<bool> wantsNumbers) =>
        Panels(Question(new OperandsDisplay
        {
            iagame = IaGame,
            Table = table,
            estiloOpera = QuizStyles.Question(0.02f, marginWhenLow),
            operaciondibujo = QuizStyles.Numbered("quiz/operand-", 8),
            DibujoMas = Picture.Load(sign),
            WantsNumbers = wantsNumbers,
        }));

    /// <summary>Tod, standing by to point at the action and to share in every answer.</summary>
    public void Supporter(Set set, Func<ScreenSize, QuestionLayout> table, float height, float x, float ground)
    {
        Cast.TodPose(set.Root, set.Units(height), "point", onFeet: true).With(new Supporter { iagame = IaGame, Place = Place });

        Vector3 Place(ScreenSize screen)
        {
            var clearOfBox = table(screen).Box.Right * ScreenSize.Reference.Width / screen.Width + height * 0.28f;
            return set.Spot(Math.Max(x, clearOfBox), ground + 2, Set.Depth - 1);
        }
    }

    public static Node Question(Component display) => new Node("GUI_soloopera").Inactive().With(display);

    /// <summary>Adds the buttons in their three states to a question display; they show numbers, or else the given pictures.</summary>
    public QuizPanels Panels(Node question, params Picture[] pictures)
    {
        Func<string, TierStyles> keys = pictures.Length > 0 ? QuizStyles.PictureKeys : QuizStyles.Keys;
        var plain = keys(pictures.Length > 0 ? "cream" : "sun");
        return new(
            question,
            Panel("GUI_operayresul").With(
                new AnswerHint { iagame = IaGame, Glow = Picture.Load("panels/key-glow") },
                new Scrip_GUI_OperayResul { iagame = IaGame, estiloBoton = plain, operaciondibujo = pictures }),
            Panel("GUI_acertado").With(new Scrip_GUI_Acertado
            {
                iagame = IaGame,
                estiloBoton = plain,
                estiloAcertado = keys("mint"),
                operaciondibujo = pictures,
                Mark = Picture.Load("quiz/mark-right"),
            }),
            Panel("GUI_perdido").With(new Script_GUI_Error
            {
                iagame = IaGame,
                estiloBoton = plain,
                estiloAcertado = keys("coral"),
                operaciondibujo = pictures,
                Mark = Picture.Load("quiz/mark-wrong"),
            }));

        static Node Panel(string name) => new Node(name).Inactive();
    }
}
