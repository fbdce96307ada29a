/*
 * Checks how numbers are turned into digit pictures. A row of DigitDisplay components is built
 * with Digits.Row, given a text or number, and read back through Shown, which turns each picture
 * into a character. Probe.Run supplies the running world that the nodes need, even where it has
 * nothing to set up.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class DigitTests
{
    /// <summary>What each kind shows, after a 7, for "0", a space, "&amp;" and "12"; "_" is blank.</summary>
    [Theory]
    [InlineData(typeof(unidades), "0___")]
    [InlineData(typeof(decenas), "0777")]
    [InlineData(typeof(decemillar), "0000")]
    [InlineData(typeof(decenas_segundosFive), "____")]
    [InlineData(typeof(unidades_segundosFive), "00_0")]
    public void EachKindHasItsRuleForWhatIsNoDigit(Type kind, string expected)
    {
        using var game = Probe.Run(() => { });
        var display = (DigitDisplay)Activator.CreateInstance(kind)!;
        Digits.Row(null, "row", 1, display);

        Assert.Equal(expected, string.Concat(new[] { "0", " ", "&", "12" }.Select(text =>
        {
            // Starting from 7 each time shows whether a text changes the digit, blanks it or
            // leaves it: decenas keeps the 7 for everything but "0".
            display.SetCantidad("7");
            display.SetCantidad(text);
            return Shown(display);
        })));
    }

    /// <summary>
    /// Three places hold the last three digits, so 1234 reads 234; the sign is dropped, and places
    /// without a digit stay blank.
    /// </summary>
    [Theory]
    [InlineData(7, "__7")]
    [InlineData(305, "305")]
    [InlineData(1234, "234")]
    [InlineData(-1, "__1")]
    public void ARowReadsFromLeftToRightAndIsFilledWithoutAllocating(int number, string expected)
    {
        using var game = Probe.Run(() => { });
        DigitDisplay[] row = [new unidades(), new mun_decenas(), new mun_centenas()];
        Digits.Row(null, "row", 1, row);
        // Fills all three places once beforehand, so that work done on first use does not count in
        // the measurement.
        DigitDisplay.Show(-999, row);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DigitDisplay.Show(number, row);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The row is built units first, so sorting by x shows that the units really stand on the
        // right.
        Assert.Equal(expected, string.Concat(row.OrderBy(display => display.Position.X).Select(Shown)));
    }

    [Theory]
    [InlineData(7, "_7")]
    [InlineData(123, "23")]
    [InlineData(-1, "_1")]
    public void TheGeneralLevelFollowsTheActivePlayer(int level, string expected)
    {
        using var game = Probe.Run(() => { });
        var (units, tens) = (new unidades(), new decenas_estatuilla());
        Digits.Row(null, "row", 1, units, tens).Add(new Script_nivel_mates { Unidades_unidades = units, Decenas_decenas = tens });
        DataManager.SetMathLevelGeneral(level, player: 2);
        // Runs while another player is active, so the display must notice the change of slot
        // afterwards and not just read the level at its start.
        game.Step(2);

        DataManager.PlayerSlot = 2;
        game.Step();
        Assert.Equal(expected, $"{Shown(tens)}{Shown(units)}");
    }

    /// <summary>
    /// Relies on digit pictures having names that end in their digit; no picture counts as blank.
    /// </summary>
    private static char Shown(DigitDisplay display) => display.Get<Renderer>().Picture?.Name[^1] ?? '_';
}
