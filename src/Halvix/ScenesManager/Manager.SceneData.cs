/*
 * Keeps what a caller gave when opening a scene, so that Manager can hand over the data when the
 * screen registers and run the callbacks once it is shown or hidden.
 */
namespace Halvix.ScenesManager;

public static partial class Manager
{
    /// <summary>How one scene was opened.</summary>
    public sealed class SceneData(
        object? data = null, Action? onShown = null, Action? onHidden = null, LoadMode loadSceneMode = LoadMode.Single)
    {
        public object? data { get; } = data;
        public Action? onShown { get; } = onShown;
        public Action? onHidden { get; } = onHidden;
        public LoadMode loadSceneMode { get; } = loadSceneMode;

        /// <summary>Known once the scene has woken.</summary>
        public Scene? scene { get; internal set; }

        /// <summary>
        /// Stays 0 unless Manager.Add sets it above the top screen's order.
        /// </summary>
        public int canvasSortOrder { get; private set; }

        public void SetCanvasSortOrder(int order) => canvasSortOrder = order;
    }
}
