/*
 * Builds the gate's canvas and the manager that runs it. The manager sits on the root, while the
 * canvas below it starts inactive, and it is given the canvas, its fades, the title and the labels
 * for the code. It has to be made after those and before the keys and the back button, which call
 * its methods.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Scenes;

/// <summary>The parental gate: what it is for and three digit words on a dark board, over a keypad, with Tod pointing the way.</summary>
internal static class ParentalGate
{
    private const int KeysPerRow = 5;

    public static void Build()
    {
        var root = new Node("ParentalControl");
        var canvas = root.Child("parental-gate").Ordered(Layers.Gate).Inactive().With(new Canvas(), new Overlay { HoldsKeys = true });
        canvas.Dim(0.85f);
        canvas.Panel("board", "panels/cream", 880, 590).At(0, -15);
        canvas.Panel("ribbon", "panels/ribbon", 800, 108).At(0, 278);
        canvas.Sprite("padlock", "ui/padlock", height: 72).At(-360, 182).With(new Bob { Height = 3 });
        canvas.Caption("request", "Solo para adultos: pulse estos números", size: 32, 690, 60).At(36, 180);
        canvas.Panel("slate", "panels/night", 790, 140).At(0, 60);

        var gate = root.Add(new ParentalControlManager
        {
            parentalControlCanvas = canvas,
            m_animator = PanelParts.Fades(root, canvas),
            dynamicText = canvas.PlainText("title", "", size: 44, 650, 70, outlined: true).At(0, 287).Get<Label>(),
            textToPress = [.. Enumerable.Range(0, ParentalControlManager.CodeLength).Select(index => Word(canvas, index))],
        });
        for (var place = 0; place < 2 * KeysPerRow; place++) AddKey(canvas, gate, place);
        // The button and the escape key share one action, so both ways out behave alike.
        Buttons.Round(canvas, "gate-back", "back", height: 112).At(-555, 280)
            .With(new Button(gate.B_BackButton), new EscapeKey(gate.B_BackButton));
        AddOnlookers(canvas);
    }

    /// <summary>Tod points the way to the keypad for the grown-up, and Three waits its turn on the other side.</summary>
    private static void AddOnlookers(Node canvas)
    {
        const float Floor = -360;
        Cast.TodPose(canvas, height: 270, "point", onFeet: true).At(-535, Floor + 6);
        Cast.Three(canvas, height: 200, "idle", onFeet: true).At(555, Floor + 10);
    }

    /// <summary>
    /// Words stand 244 pixels apart and are 236 wide, which leaves 8 between them. Subtracting 1
    /// centres exactly three, at -244, 0 and 244; another CodeLength needs a new offset and a wider
    /// slate.
    /// </summary>
    private static Label Word(Node canvas, int index) =>
        canvas.Caption($"gate-word-{index + 1}", "cero", size: 52, 236, 84, kind: LabelKind.RichText)
            .At((index - 1) * 244, 65).Get<Label>();

    /// <summary>Two rows, from 1 to 9 and then 0.</summary>
    private static void AddKey(Node canvas, ParentalControlManager gate, int place)
    {
        // The remainder turns the tenth place into 0: place 8 gives digit 9, and place 9 gives
        // digit 0 in row 1, column 4. The 2 taken from the column below centres a row of five.
        var (digit, row, column) = ((place + 1) % 10, place / KeysPerRow, place % KeysPerRow);
        var key = Buttons.Key(canvas, $"gate-key-{digit}", "sky", 140, 108, icon: $"digits/{digit}")
            .At((column - 2) * 156, -84 - row * 122);
        // The ParentalControlButton goes on the key first, as its method is the Button's action
        // and carries the digit to the gate.
        key.With(new Button(key.Add(new ParentalControlButton { parentalControl = gate, number = digit }).B_NumberButton));
    }
}
