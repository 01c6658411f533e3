/*
 * Gives a progress bar component the row to fill and three templates: an ordinary bead, the
 * current bead and the flag. A bead is built grey and takes its colours when one of its two state
 * callbacks runs. An ordinary bead finds its colour by looking for the current one in the same
 * row, so the beads must be added from first to last.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Content.Screens;

/// <summary>A string of numbered beads that ends in a flag: green behind the player, orange where they are, grey ahead.</summary>
static class StoryProgress
{
    /// <summary>
    /// Step is the width of each piece and, with no spacing in the row, the distance between two
    /// beads.
    /// </summary>
    const float Step = 106, BeadSize = 78, CurrentSize = 102;
    /// <summary>
    /// Both the name given to the current bead and the key the others search for.
    /// </summary>
    const string CurrentName = "CurrentStage";

    public static StoryProgressBar AddStoryProgress(this SceneObject parent)
    {
        var row = parent.AddRow("Progress", spacing: 0);
        return row.Add(new StoryProgressBar
        {
            _layout = row.Require<RowLayout>(),
            _storyMilestonePrefab = new(() => BuildMilestone("Milestone", BeadSize)),
            _storyMilestonePrefabCurrent = new(() => BuildMilestone(CurrentName, CurrentSize)),
            _finishLinePrefab = new(BuildFinish),
        });
    }

    static SceneObject BuildMilestone(string name, float size)
    {
        var root = new SceneObject(name).Sized(Step, CurrentSize);
        // A pill 106 wide, centred at 53, runs from the middle of this bead to the middle of the
        // next.
        root.AddPill("Rim", Step, 30, Color.White).At(Step / 2, 0);
        var link = root.AddPill("Link", Step, 18, Tone.Grey.Fill).At(Step / 2, 0);
        var bead = root.AddIcon(Tone.Grey.Round, size);
        var number = bead.SceneObject.AddLabel("Number", "", size * 0.54f).Sized(size * 0.7f, size * 0.7f).At(0, size * 0.04f);
        // With the third of five beads current, the first two find no current bead and turn green,
        // the last two turn grey. A bead must be in the row before its normal state is applied, as
        // Parent is read without a null check. The highlight leaves the link grey: that stretch is
        // still ahead.
        return root.With(new StoryMilestone
        {
            _highlightState = new(number, () => Paint(Tone.Orange).With(new IdleMotion { Swell = 0.04f, Period = 1.4f })),
            _normalState = new(number, () =>
            {
                // The beads are strung in order, so one that comes before the current one lies behind the player.
                var tone = root.Parent!.Find(CurrentName) is null ? Tone.Green : Tone.Grey;
                link.Color = tone.Fill;
                Paint(tone);
            }),
        });

        // Returns the bead so that the highlight can add its motion to it.
        Image Paint(Tone tone)
        {
            (bead.Sprite, number.Outline) = (tone.Round, tone.Outline);
            return bead;
        }
    }

    static SceneObject BuildFinish()
    {
        var root = new SceneObject("Finish").Sized(Step, CurrentSize);
        root.AddIcon(Sprites.Flag, 96).At(18, 18).Tilted(-4);
        return root;
    }
}
