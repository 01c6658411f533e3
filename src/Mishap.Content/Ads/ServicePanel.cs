using Mishap.Content.Widgets;

namespace Mishap.Content.Ads;

static class ServicePanel
{
    const float SpringSeconds = 0.3f;

    /// <summary>A board that springs in over the whole game, outside the screen stack, and takes every touch and key.</summary>
    public static SceneObject AddModalPanel(this SceneObject root, string title, int sortingOrder, Vector2 size, Action backPressed)
    {
        root.Add(new ModalLayer { BackPressed = backPressed });
        var panel = root.AddCanvas(sortingOrder).AddCover("Shield", Theme.Dimming).SceneObject.AddPanel(title, size.Y, size.X).Scaled(0.6f);
        panel.TweenScale(1, SpringSeconds).WithEase(Ease.OutBack).OnRealTime();
        return panel;
    }
}
