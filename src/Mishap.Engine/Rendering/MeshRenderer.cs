namespace Mishap.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose while it is enabled.</summary>
public class MeshRenderer(Mesh? mesh = null) : Component
{
    Color? _ownColor;

    /// <summary>All that have been created, enabled or not, so that a hidden mesh is ready when it is shown.</summary>
    public static LiveList<MeshRenderer> All => App.Current.State<LiveList<MeshRenderer>>();

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>A new material brings its own tint, in place of <see cref="Color"/>.</summary>
    public Material Material
    {
        get;
        set => (field, _ownColor) = (value, null);
    } = Material.Plain;

    /// <summary>The tint of this renderer alone. Others that share its material keep theirs.</summary>
    public Color Color
    {
        get => _ownColor ?? Material.Tint;
        set => _ownColor = value;
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Matrix => SceneObject.WorldMatrix;

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}
