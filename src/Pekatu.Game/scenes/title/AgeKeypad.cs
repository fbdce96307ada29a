/*
 * Builds the age screen as a tree of nodes: a cake that carries the two digit fields and the
 * candles, and a keypad to its right. One Script_edadintroducida ties it together, since the digit
 * keys, the erase key, the play button and the BirthdayCake all hold a reference to it. It must
 * therefore exist before they are wired up. Build returns it with the animator, whose trigger
 * brings up the screen.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The screen that asks a new player's age: a birthday party, with its cake beside a keypad.</summary>
internal static class AgeKeypad
{
    private const int MostCandles = 12;
    private const float CakeX = -185;
    private static readonly Vector2 KeySize = new(132, 116);
    private static readonly Vector2 Pitch = new(144, 126);
    /// <summary>
    /// Used in turn, so the fifth candle has the colour of the first.
    /// </summary>
    private static readonly Color[] CandleColours = [Palette.Sky, Palette.Sun, Palette.Mint, Palette.Coral];

    public static (Animator Animator, Script_edadintroducida Entry) Build(Node menu)
    {
        var sheet = MenuSheets.Sheet(menu, "age", level: 1);
        var body = sheet.Child("body").At(0, -28);
        MenuSheets.Board(body, "panels/violet", 1160, 620, "¿Cuántos años tienes?");
        var animator = menu.Child("PantallaIntroducirEdad").Add(new Animator());
        animator.Reveals(sheet, body);
        animator.OnTrigger("ActivarPantallaIntroducirEdad", "shown");

        body.Sprite("bunting", "title/bunting").At(-245, 195);
        var cake = body.Sprite("cake", "title/cake", height: 300).At(CakeX, -110);
        body.Sprite("balloons", "title/balloons", height: 210).At(-522, 20).With(new Bob { Height = 8, Period = 3.2f });
        Cast.TodPose(body, height: 250, "point", onFeet: true).At(-445, -258);

        // A faint picture in the cell of the play button, which starts inactive; it marks the
        // place while the button is hidden.
        body.Sprite("next step", "buttons/play", KeySize.Y).At(Cell(2, 3)).Opacity = 0.25f;
        // Made before the entry, which needs it as a property; the button gets its own link back
        // to the entry further down.
        var play = Buttons.Round(body, "playIntroduce", "play", KeySize.Y).At(Cell(2, 3)).Inactive();
        var entry = cake.Child("CampoIntroducir").At(0, -34).Add(new Script_edadintroducida
        {
            play = play,
            _campoEdadDecenas = Field(cake, "CampoDecenas", x: -42),
            _campoEdadUnidades = Field(cake, "CampoUnidades", x: 42),
        });

        // The key clicks and dips by itself.
        play.Get<ButtonFace>().Enabled = false;
        play.With(new AudioSource("click"), new btn_play_introduce { CampoIntroducir = entry });
        play.With(new palpito(), new Boton { Entrada = "playIntroduce" });

        AddKeys(body, entry);
        cake.Add(new BirthdayCake { Entry = entry, Candles = AddCandles(cake), Width = 264, Prompt = AddPrompt(body) });
        return (animator, entry);
    }

    /// <summary>
    /// Column 1 is the middle of the keypad and row 0 its top, so Cell(2, 3) is (434, -198) in the
    /// body.
    /// </summary>
    private static Vector3 Cell(int column, int row) => new(290 + (column - 1) * Pitch.X, 180 - row * Pitch.Y, 0);

    /// <summary>
    /// Starts empty. The tens stand 42 left of the cake's middle and the units 42 right.
    /// </summary>
    private static Label Field(Node cake, string name, float x) =>
        cake.PlainText(name, "", size: 130, width: 110, height: 180, outlined: true).At(x, -34).Get<Label>();

    private static void AddKeys(Node body, Script_edadintroducida entry)
    {
        for (var digit = 0; digit <= 9; digit++)
        {
            // The component added below is given no digit; the key's name and icon are what
            // differ, so the name has to come from NameOf.
            var key = Buttons.Key(body, btn_numero_introduce.NameOf(digit), "sun", KeySize.X, KeySize.Y, icon: $"digits/{digit}");
            // Digits 1 to 9 fill three rows from the top: 7 gives column 0, row 2. Zero goes in
            // the middle of the fourth row, between erase and play.
            key.At(digit == 0 ? Cell(1, 3) : Cell((digit - 1) % 3, (digit - 1) / 3))
                .With(new btn_numero_introduce { CampoIntroducir = entry });
        }

        Buttons.Round(body, btn_numero_introduce.EraseName, "erase", height: 104).At(Cell(0, 3))
            .With(new btn_numero_introduce { CampoIntroducir = entry });
    }

    /// <summary>
    /// All candles start inactive and at the same point; placing and lighting them is left to the
    /// BirthdayCake that receives the array.
    /// </summary>
    private static Node[] AddCandles(Node cake)
    {
        var top = cake.Child("candles").At(0, 92);
        return [.. Enumerable.Range(0, MostCandles).Select(i =>
        {
            var candle = top.Child("candle").Inactive();
            TitleSet.Standing(candle, "wax", "title/candle").Tinted(CandleColours[i % CandleColours.Length]);
            // Periods of 0.5, 0.63 and 0.76 seconds keep neighbouring flames out of step.
            candle.Sprite("flame", "title/flame").At(0, 98).With(new Bob { Height = 2, Period = 0.5f + i % 3 * 0.13f });
            return candle;
        })];
    }

    /// <summary>A question mark on the cake, and a hand that wanders over the keys.</summary>
    private static Node AddPrompt(Node body)
    {
        var prompt = body.Child("prompt");
        // Lies over the digit fields: the cake's -110 and the fields' -34 make -144. Moving either
        // means moving this too.
        prompt.Sprite("question", "digits/question", height: 125).At(CakeX, -144).With(new palpito());
        var hand = prompt.Sprite("hand", "ui/hand", height: 100);
        var (left, right) = (Cell(0, 1).XY() + new Vector2(26, -66), Cell(2, 1).XY() + new Vector2(26, -66));
        // Two seconds to the right and two back, so the loop ends where it began and does not
        // jump.
        hand.Add(new Animator()).State("wander", duration: 4, loops: true)
            .Move(hand, left, right, 0, 2, height: -26, hops: 2).Move(hand, right, left, 2, 4, height: -26, hops: 2);
        return prompt;
    }
}
