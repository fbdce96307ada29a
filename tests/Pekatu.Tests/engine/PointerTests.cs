/*
 * Feeds presses, releases, typing and pasting into small scenes and checks who receives them. Most
 * pointer tests use TwoButtons, where a near and a far button lie on one line under the middle of
 * the screen and write to the shared heard list. The near one is told of a press by the engine,
 * while the far one polls Input, so the order of the notes shows both routes. The remaining tests
 * cover GUI buttons, text fields and links.
 */
namespace Pekatu.Tests.Engine;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];

    [Fact]
    public void AClickInsideOneStepReachesTheNearestColliderInTwo()
    {
        // Down and up are both queued before the first step. The press must come out in that step,
        // and the release and click in the next, so that code polling for a held pointer still
        // gets to see it.
        var game = TwoButtons();
        game.World.Events.PointerDown(Middle);
        game.World.Events.PointerUp(Middle);
        game.Step();
        Assert.Equal(["near press", "far feels it"], heard);
        game.Step();
        Assert.Equal(["near release", "near click"], heard[2..]);
    }

    [Fact]
    public void LosingFocusReleasesWithoutAClick()
    {
        var game = TwoButtons().Press(Middle);
        // Cancelling ends the press with a release but no click. The finger's real release comes
        // afterwards and must add nothing.
        game.World.Events.CancelPointers();
        game.Step().Release(Middle);
        Assert.Equal(["near press", "far feels it", "near release"], heard);
    }

    [Fact]
    public void ThePressThatClosesAnOverlayDoesNotFallThroughIt()
    {
        var game = TwoButtons();
        var panel = Canvas.Create("panel", Layers.Panel).With(new Overlay());
        // The panel goes inactive on the press, while the finger is still down, so the rest of
        // that tap happens with nothing covering the near button. It must still not reach it.
        panel.Sprite("close", "buttons/close").Pressable().Add(new CloseOnPress(panel));
        game.Tap(new Vector2(640, 250)).Tap("close");
        Assert.Empty(heard);
        game.Tap(Middle);
        Assert.Contains("near click", heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerPressesOnceTheFirstHasLiftedEvenInTheSameStepOrBesideARestingOne(bool oneRests)
    {
        var corner = new Vector2(5, 5);
        var game = TwoButtons().Press(corner, pointer: 1);
        // While finger 1 holds the corner, a second finger on the button is ignored. With false,
        // finger 1 lifts and finger 3 lands within one step; with true, finger 2 is still resting
        // when finger 3 lands.
        if (oneRests) game.Press(Middle, pointer: 2).Step();
        Assert.Empty(heard);

        game.World.Events.PointerUp(corner, id: 1);
        game.Press(Middle, pointer: 3).Step().Release(Middle, pointer: 3);
        Assert.Equal(["near press", "far feels it", "near release", "near click"], heard);
    }

    [Fact]
    public void AFingerLeftRestingFromAClosedOverlayDoesNotKeepItsPlace()
    {
        var game = TwoButtons();
        var panel = Canvas.Create("panel", Layers.Panel).With(new Overlay());
        game.Press(Middle, pointer: 1).Press(Middle, pointer: 2);
        panel.Active = false;
        // Both fingers landed on the overlay. Once finger 1 has lifted, finger 3 must be accepted
        // although finger 2 still rests, and finger 2's late release must add no note.
        game.Release(Middle, pointer: 1).Press(Middle, pointer: 3).Release(Middle, pointer: 3).Release(Middle, pointer: 2);
        Assert.Equal(["near press", "far feels it", "near release", "near click"], heard);
    }

    [Fact]
    public void APressDoesNotCarryOverIntoTheNextScene()
    {
        var game = TwoButtons().Press(Middle);
        game.World.Open("test");
        // Opening the scene again leaves notes of its own, so the list is emptied before checking
        // that the held finger does nothing there.
        heard.Clear();
        game.Step().Release(Middle);
        Assert.Empty(heard);
        game.Tap(Middle);
        Assert.Contains("near click", heard);
    }

    [Fact]
    public void AGuiButtonNeedsItsOwnPressAndRelease()
    {
        var clicks = 0;
        var game = Probe.Run(() => new Node("gui").Add(new GuiButton(() => clicks++)));
        // The screen is 720 high, so y 670 mirrors y 50. A GUI that measured from the wrong edge
        // would count the tap outside and fail the test.
        Vector2 inside = new(50, 50), outside = new(50, 670);
        game.Drag(outside, inside).Drag(inside, outside).Tap(outside);
        Assert.Equal(0, clicks);
        game.Tap(inside);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFieldTakesTypingDeletingAndPastingOnlyWhileFocused()
    {
        var game = Probe.Run(() =>
            Canvas.Create("ui", 0).Panel("field", "panels/field", 400, 80).Pressable().Add(new TextField { MaxLength = 6 }));
        // "no" comes before the focus and is lost, and "ab\b" leaves "a". After the paste neither
        // the emoji nor the line break remains, "a" survives the pasted backspace, and the text is
        // cut at 6 characters. The last backspace follows a tap elsewhere, so it deletes nothing.
        game.Type("no").Tap("field").Type("ab\b").Paste("😀\bc\ndefghi").Tap(new Vector2(5, 5)).Type("\b");
        Assert.Equal("acdefg", Scene.Get<TextField>("field").Text);
        Assert.False(game.Machine.TakesText);
    }

    [Fact]
    public void AFieldThatIsAlmostFullKeepsNoHalfOfACharacter()
    {
        var game = Probe.Run(() =>
            Canvas.Create("ui", 0).Panel("field", "panels/field", 400, 80).Pressable().Add(new TextField { MaxLength = 3 }));
        // After "ab" one place is left, but the emoji takes two UTF-16 units. It is skipped whole
        // and "c" takes the place.
        game.Tap("field").Paste("ab😀c");
        Assert.Equal("abc", Scene.Get<TextField>("field").Text);
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebPagesAreOpened(string address, bool opened)
    {
        var game = Probe.Run(() => { });
        Device.OpenLink(address);
        Assert.Equal(opened, game.Machine.OpenedLinks.Count == 1);
    }

    private Player TwoButtons()
    {
        var game = Probe.Run(() =>
        {
            var scene = new Node("scene");
            scene.Child("camera").At(0, 0, -20).Add(new Camera());
            scene.Plane("near", "buttons/play", 10).Pressable().Add(new Probe(heard));
            scene.Plane("far", "buttons/play", 20).At(0, 0, 5).Pressable().Add(new Probe(heard) { EachStep = FeelPress });
        });
        // Drops the notes made while the scene was opening, so that tests can compare the whole
        // list.
        heard.Clear();
        return game;

        void FeelPress(Probe probe)
        {
            if (Input.PointerDown && probe.Get<Collider>().IsUnder(Input.Pointer)) heard.Add("far feels it");
        }
    }

    private sealed class CloseOnPress(Node panel) : Component
    {
        protected override void OnPress() => panel.Active = false;
    }

    private sealed class GuiButton(Action clicked) : Component
    {
        protected override void OnGui()
        {
            if (Gui.Button(new(0, 0, 100, 100), "", new GuiStyle())) clicked();
        }
    }
}
