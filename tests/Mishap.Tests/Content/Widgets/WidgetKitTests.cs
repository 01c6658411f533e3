using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Tests;

public sealed class WidgetKitTests : BlankScreenTest
{
    [Fact]
    public void Every_named_sprite_has_a_drawing()
    {
        var tones = typeof(Tone).GetFields().Select(field => field.GetValue(null)).OfType<Tone>();
        var sprites = typeof(Sprites).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()
            .Concat(tones.SelectMany(tone => new[] { tone.Button, tone.Round }));
        string[] drawings = typeof(GameContent).Assembly.GetManifestResourceNames();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.Contains($"{sprite.Name}.svg", drawings));
    }

    [Fact]
    public void A_screen_full_of_widgets_with_a_running_counter_makes_no_garbage()
    {
        Page.AddSky();
        Page.AddToggle("Toggle");
        Page.AddTextField("Field", "", 300);
        Page.AddList("List", new GridLayout()).Content.SceneObject.AddRoundButton("Shop", Sprites.Shop, Tone.Purple).Face().AddBadge();
        var counter = Page.AddLabel("Counter", "").SceneObject.Add<NumberDisplay>();
        Manager.Add("Popup", new PopupData(PopupType.YES_NO, "Sure?"));
        var list = new UiDrawList();

        long BytesOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                counter.SetText(frame);
                Player.Step();
                list.Rebuild();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BytesOver(120);
        Assert.Equal(0, BytesOver(120));
    }
}
