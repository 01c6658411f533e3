using CorvaneGames.Utils.HalvSignal;
using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>The root of every stage: its camera, its description, its colours and its own reactions to the win.</summary>
public sealed class LevelController : Component
{
    /// <summary>A colour no brighter than this counts as not set.</summary>
    const float Unset = 0.001f;

    public Camera Camera = null!;

    /// <summary>Shown by the HUD under the stage's label.</summary>
    public string Description = "";

    internal HalvSignalAsset? _winSignal;
    internal Action? _onWin;
    internal List<ColorChangerBase> _groundColorChangers = [];
    internal MeshRenderer? _groundRenderer;
    internal Color _backgroundColor = Color.Black;
    internal Color _groundColor = Color.Black;
    internal Material? _groundMaterial;
    internal string _originalId = "";

    public List<ColorChangerBase> GroundColorChangers { get => _groundColorChangers; set => _groundColorChangers = value; }

    /// <summary>The name by which the designers know the stage.</summary>
    public string OriginalId { get => _originalId; set => _originalId = value; }

    public static bool HasCustomizedColor(Color color) => color.R > Unset || color.G > Unset || color.B > Unset;

    public Camera GetCamera() => Camera;

    protected override void OnFirstFrame()
    {
        _winSignal?.AddListener(OnWin);
        if (HasCustomizedColor(_backgroundColor)) Camera.BackgroundColor = _backgroundColor;
        if (HasCustomizedColor(_groundColor))
        {
            foreach (var changer in _groundColorChangers) changer.IfAlive()?.SetColor(_groundColor);
        }

        if (_groundMaterial is not null) _groundRenderer?.Material = _groundMaterial;
    }

    protected override void OnDestroy() => _winSignal?.RemoveListener(OnWin);

    void OnWin(HalvSignalAsset signal, object? sender) => _onWin?.Invoke();
}
