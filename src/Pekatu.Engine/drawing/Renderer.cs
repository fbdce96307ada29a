namespace Pekatu.Engine;

/// <summary>Makes its object visible while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material material = new();
    private bool ownsMaterial;

    /// <summary>The material shown, which other renderers may share.</summary>
    public Material Material
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>The material shown, first made this renderer's own so that changes show nowhere else.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial) (material, ownsMaterial) = (material.Clone(), true);
            return material;
        }
    }

    public Picture? Picture
    {
        get => material.Picture;
        set => OwnMaterial.Picture = value;
    }

    public Color Color
    {
        get => material.Color;
        set => OwnMaterial.Color = value;
    }

    internal abstract bool MayBeSeen(in Brush brush);

    internal abstract void Draw(DrawList list, in Brush brush);

    private protected override void OnCloned()
    {
        if (ownsMaterial) material = material.Clone();
    }
}
