using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>
/// Words in a box, centred on their object; sizes are in the parent's units. The letters have the same size in every
/// language, and shrink only where a translation would leave the box.
/// </summary>
public static class Captions
{
    /// <summary>A Spanish source text, shown in the current language in ink: for cream panels.</summary>
    public static Node Caption(
        this Node parent, string name, string text, float size, float width, float height,
        bool wraps = false, TextAlign align = TextAlign.Centre, LabelKind kind = LabelKind.TextMesh) =>
        parent.PlainText(name, text, size, width, height, outlined: false, wraps, align).Localised(kind);

    /// <summary>A Spanish source text, shown in the current language in white with an ink outline: for pictures and buttons.</summary>
    public static Node OutlinedCaption(
        this Node parent, string name, string text, float size, float width, float height,
        bool wraps = false, TextAlign align = TextAlign.Centre, LabelKind kind = LabelKind.TextMesh) =>
        parent.PlainText(name, text, size, width, height, outlined: true, wraps, align).Localised(kind);

    /// <summary>A label that is never translated: for numbers and names, and for texts that code localises itself.</summary>
    public static Node PlainText(
        this Node parent, string name, string text, float size, float width, float height,
        bool outlined = false, bool wraps = false, TextAlign align = TextAlign.Centre) =>
        parent.Child(name).With(new Label
        {
            Text = text,
            Size = size,
            Box = new(width, height),
            Color = outlined ? Color.White : Palette.Ink,
            Style = new() { Wraps = wraps, Align = align, Outline = outlined ? Palette.Ink : default },
        });

    private static Node Localised(this Node node, LabelKind kind)
    {
        var label = node.Get<Label>();
        return node.With(new Localizator
        {
            Kind = kind,
            _textoInicial = label.Text,
            SizesByLanguage = [.. LocalizationManager.AllLanguages.Select(language => new SizeByLanguage(language, label.Size))],
        });
    }
}
