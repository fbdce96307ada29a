namespace Pekatu.Game.Scenes;

/// <summary>Round buttons side by side, which stay centred on the row's object as more are added.</summary>
public sealed class ButtonRow(Node node)
{
    private const float Height = 124;
    private const float Pitch = 160;

    /// <summary>Adds a button at the right, with a picture of content/art/buttons.</summary>
    public Node Add(string name, string picture)
    {
        var button = Buttons.Round(node, name, picture, Height);
        for (var i = 0; i < node.Children.Count; i++) node.Children[i].At((i - (node.Children.Count - 1) / 2f) * Pitch, 0);
        return button;
    }
}
