/*
 * On the first frame, turns off its object and clears active if the running system is listed;
 * otherwise both stay unchanged.
 */
using System.Runtime.InteropServices;

namespace Halvix.Utils;

/// <summary>Switches its object off on some operating systems.</summary>
public sealed class PlatformCheckSwitchActive : Component
{
    public bool active = true;

    internal List<OSPlatform> deactivePlatforms = [];

    protected override void OnFirstFrame()
    {
        if (deactivePlatforms.Exists(RuntimeInformation.IsOSPlatform)) SceneObject.Active = active = false;
    }
}
