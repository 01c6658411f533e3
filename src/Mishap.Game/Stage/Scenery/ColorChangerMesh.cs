using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Paints the mesh of its object, and no other that shares its material.</summary>
public sealed class ColorChangerMesh : ColorChangerBase
{
    public const string TintProperty = "_Color";
    public const string EmissionProperty = "_Emission";

    /// <summary>Which colour of the material is set. An unknown one sets none.</summary>
    internal string _colorPropertyId = TintProperty;

    MeshRenderer? _meshRenderer;

    public override void SetColor(Color color)
    {
        _meshRenderer = SceneObject.Get<MeshRenderer>();
        if (_colorPropertyId == TintProperty) _meshRenderer?.Color = color;
        else if (_colorPropertyId == EmissionProperty)
        {
            _meshRenderer?.Material = _meshRenderer.Material with { Tint = _meshRenderer.Color, Emission = color };
        }
    }
}
