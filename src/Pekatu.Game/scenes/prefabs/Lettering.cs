/*
 * Hangs a text label, outlined in the ink colour, on a new child of the parent.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

static class Lettering
{
    public static Node Add(Node parent, string name, string text, float size, Vector2 box) =>
        parent.Child(name).With(new Label { Text = text, Size = size, Box = box, Style = new() { Outline = Palette.Ink } });
}
