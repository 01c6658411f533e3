using CorvaneGames.Ragdoll;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stages;

// How a prop leaves the play once it has done its part.
public sealed partial class Prop
{
    const float StowingTime = 0.3f;

    /// <summary>Makes the finger let go of it for good, and takes its hint away.</summary>
    public void Lock()
    {
        Handle.Release();
        Handle.Enabled = false;
        Handle.SceneObject.Layer = (int)LayerEnum.Prop;
        Handle.SceneObject.GetInChildren<HintInteractHighlight>()?.SceneObject.Active = false;
        SceneObject.Require<ItemController>()._outLine = null;
        Model.Require<Outline>().Enabled = false;
    }

    /// <summary>A reaction that takes it from the finger for good and glides it to a point of the stage, where it stays.</summary>
    public Action DockAt(Vector3 point, float seconds) => Lock + (Action)(() => Driven()) + Cues.Move(SceneObject, point, seconds);

    /// <summary>For a stage's reactions: from now on it is only a picture, which can be tweened through anything.</summary>
    public void Ghost()
    {
        Driven();
        foreach (var shape in SceneObject.GetAll<Collider>()) shape.Enabled = false;
    }

    /// <summary>A reaction that takes it from the finger for good: its model glides to a point of the holder and stays there.</summary>
    /// <param name="roll">Degrees about the holder's z.</param>
    public Action Stowed(SceneObject holder, Vector3 at, float roll = 0, float scale = 1) => () =>
    {
        Lock();
        Model.SetParent(holder);
        SceneObject.Active = false;
        Model.TweenLocalPosition(at, StowingTime);
        Model.TweenLocalRotation(Geometry.Euler(0, 0, roll), StowingTime);
        Model.TweenScale(scale, StowingTime);
    };
}
