namespace Mishap.Content.Stages;

// How a prop leaves the play once it has been delivered.
public sealed partial class Prop
{
    const float StowingTime = 0.3f;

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
