namespace Halvix.Utils;

/// <summary>A message that outlives scene loads, and goes by itself.</summary>
public sealed class ToastMessage : MessageWidget
{
    public const string TemplatePath = "ToastMessageCanvas";

    public static void ShowMessage(string msg, float destroyAfterSec = 5) =>
        Create<ToastMessage>(TemplatePath, msg)?.Setup(msg, destroyAfterSec);

    /// <param name="destroyAfterSec">Real time, so that a toast also leaves a paused game.</param>
    public void Setup(string str, float destroyAfterSec)
    {
        text.Text = str;
        this.AfterRealTime(destroyAfterSec, SceneObject.Destroy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossLoads();
    }
}
