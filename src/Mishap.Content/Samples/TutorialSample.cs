/*
 * Builds a screen with a reset button and three targets, then strings four tutorial steps over it.
 * The list control.steps is the shared state: its length gives a step its id and its last entry is
 * the step to follow, so the order of the AddStep calls is the order of the chain. Two templates
 * supply what the steps display.
 */
using Halvix.TutorialMaker;
using Mishap.Content.Widgets;

namespace Mishap.Content.Samples;

/// <summary>A chain of tutorial steps: a greeting, then a hand that points at three buttons in an order of its own.</summary>
static class TutorialSample
{
    /// <summary>
    /// The three pointing steps share one template, so a change to BuildPointer shows at all three
    /// buttons.
    /// </summary>
    static readonly Template Greeting = new(BuildGreeting), Pointer = new(BuildPointer);

    public static void Register(ResourceRegistry registry) => registry.AddScene(TutorialMakerExampleControl.SampleSceneName, Build);

    static SceneObject Build()
    {
        var control = new TutorialMakerExampleControl();
        var screen = ScreenRoot.Full(control, canvas => canvas.AddSky());
        screen.AddRibbon("Tutorial steps").At(Anchor.Top, 0, -200);
        screen.AddButton("Reset", "Start over", Tone.Red, control.ResetAndReload).At(Anchor.Bottom, 0, 220);
        var first = screen.AddButton("First", "First", Tone.Green, control.OnFirstButton).At(0, 340);
        var second = screen.AddButton("Second", "Second", Tone.Blue, control.OnSecondButton).At(0, 0);
        var third = screen.AddButton("Third", "Third", Tone.Purple, control.OnThirdButton).At(0, -340);

        // The greeting goes on the whole screen and each pointer on the button it is about, so the
        // pointer's offsets count from that button. The chain runs top, bottom, middle.
        AddStep(screen, Greeting, "Follow the hand from button to button.");
        AddStep(first.SceneObject, Pointer, "Start with this one.");
        AddStep(third.SceneObject, Pointer, "Now skip one.");
        AddStep(second.SceneObject, Pointer, "And back to the middle.");
        return control.SceneObject;

        // Each waits for the one before, so that a chain left half done goes on where it stopped.
        void AddStep(SceneObject place, Template display, string text)
        {
            // Taken before the step joins the list, so the ids run from Sample0 to Sample3. They
            // follow the order of the calls, and moving a call gives its id to another step.
            string id = $"Sample{control.steps.Count}";
            var data = new TutorialData { id = id, displayObject = display, textDialog = text, saveOnDone = true };
            var step = place.AddGroup(id).Add(new TutorialStep { m_Data = data });
            // The pattern does not match an empty list, so the greeting requires nothing. Sample1
            // finds Sample0, becomes its nextStep and lists it as required: the link is kept in
            // both directions.
            if (control.steps is [.., var before])
            {
                before.nextStep = step;
                data.requireTutorials.Add(new ScriptableTutorialData(before.Name, before.m_Data));
            }

            // Has to come last: added any earlier, the step would find itself as the one before.
            control.steps.Add(step);
        }
    }

    static SceneObject BuildGreeting()
    {
        var root = new SceneObject("Greeting").Stretched();
        var panel = root.AddCover("Shield", Theme.Dimming).SceneObject.AddPanel("Welcome", 620);
        return root.With(new TextDisplay
        {
            textDialog = panel.AddText("TutorialText", "").Inset(left: 70, top: 160, right: 70, bottom: 250),
            dialogueButton = panel.AddButton("Ok", "OK", Tone.Green).At(Anchor.Bottom, 0, 155),
        });
    }

    static SceneObject BuildPointer()
    {
        var root = new SceneObject("Pointer").Stretched();
        root.AddIcon(Sprites.Hand, 190).At(Anchor.Right, -20, -70).With(new IdleMotion { Drift = new(10, -14), Period = 0.8f });
        var text = root.AddLabel("TutorialText", "", Theme.BodySize).At(Anchor.Top, 0, 60);
        return root.With(new TextDisplay { textDialog = text });
    }
}
