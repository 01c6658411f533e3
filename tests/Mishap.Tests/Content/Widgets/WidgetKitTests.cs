/*
 * Checks three promises of the widget kit: sprites have drawings, the test player reads what is
 * drawn and nothing else, and a busy screen allocates nothing once warm. The last two tests put
 * widgets on the inherited Page and let the inherited Player step a frame before they look, since
 * the checks are about a screen that has run.
 */
using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public sealed class WidgetKitTests : BlankScreenTest
{
    [Fact]
    public void Every_named_sprite_has_a_drawing()
    {
        // GetValue(null) works because these fields are static. OfType drops nulls and fields of
        // other types, and each tone then adds its two sprites to the named ones.
        var tones = typeof(Tone).GetFields().Select(field => field.GetValue(null)).OfType<Tone>();
        var sprites = typeof(Sprites).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()
            .Concat(tones.SelectMany(tone => new[] { tone.Button, tone.Round }));
        string[] drawings = typeof(GameContent).Assembly.GetManifestResourceNames();

        // Assert.All passes on an empty sequence, so without this line a change that hid the
        // fields from reflection would go unnoticed.
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.Contains($"{sprite.Name}.svg", drawings));
    }

    // So that a test that reads a text also holds that a player sees it.
    [Theory]
    [InlineData("drawn", true)]
    [InlineData("half off the screen", true)]
    [InlineData("faint", true)]
    [InlineData("switched off", false)]
    [InlineData("off the screen", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("flattened", false)]
    [InlineData("faded to nothing", false)]
    [InlineData("outside its clip area", false)]
    [InlineData("on a canvas that is off", false)]
    public void A_player_reads_and_sees_only_what_is_drawn(string how, bool seen)
    {
        // The clip case needs a parent smaller than the screen. Offsets count from the centre, so
        // the holder, 200 high and moved by 450, starts at 350, beyond the window's edge at 300.
        var parent = how == "outside its clip area" ? Page.AddBox("Window", 600, 600).With(new ClipArea()) : Page;
        var holder = parent.AddBox("Holder", 400, 200);
        var label = holder.AddLabel("Words", "Hello").Stretched();
        switch (how)
        {
            case "half off the screen": holder.At(Screen.Width / 2f, 0); break;
            case "faint": holder.Add(new CanvasGroup { Alpha = 0.05f }); break;
            case "switched off": label.Enabled = false; break;
            case "off the screen": holder.At(Screen.Width, 0); break;
            case "scaled to nothing": holder.Scaled(0); break;
            case "flattened": holder.LocalScale = new(1, 0.0001f, 1); break;
            case "faded to nothing": holder.Add(new CanvasGroup { Alpha = 0.001f }); break;
            case "outside its clip area": holder.At(0, 450); break;
            case "on a canvas that is off": Page.GetInParents<Canvas>()!.Enabled = false; break;
        }

        Player.Step();
        // Both ways of asking must agree: Sees goes by the name of the box, Texts by the words in
        // it.
        Assert.Equal((seen, seen), (Player.Sees("Holder"), Player.Texts.Contains("Hello")));
        if (seen) Assert.Equal("Hello", Player.Read("Holder"));
        else Assert.Contains("not drawn", Assert.Throws<PlaytestException>(() => Player.Read("Holder")).Message, StringComparison.Ordinal);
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
            // The count is for this thread alone, so tests that run beside this one do not disturb
            // it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                counter.SetText(frame);
                Player.Step();
                list.Rebuild();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run pays for what is made once, such as compiled methods and grown buffers,
        // and its result is dropped. Both runs count from 0 to 119, so the measured one shows no
        // number for the first time.
        BytesOver(120);
        Assert.Equal(0, BytesOver(120));
    }
}
