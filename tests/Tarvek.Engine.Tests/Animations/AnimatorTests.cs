/*
 * Runs an Animator on a small door controller and checks its states, parameters and pose. Load
 * imports the JSON together with the clip it names, a turn from 0 to 90 degrees in one second. Yaw
 * reads the resulting rotation, so time, state and pose can be compared.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Animations.Controllers;
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Tests.Animations;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// A transition without "from" can start from the initial state. Speed -2 plays the swing
    /// backwards in half a second, and "after": 1 holds a transition back until the clip has run
    /// its length once.
    /// </summary>
    private const string Door = """
        {
          "parameters": { "open": false },
          "states": [
            { "name": "shut" },
            { "name": "opening", "clip": "swing.clip.json" },
            { "name": "closing", "clip": "swing.clip.json", "speed": -2 }
          ],
          "transitions": [
            { "to": "opening", "when": { "open": true } },
            { "from": "opening", "to": "closing", "when": { "open": false }, "after": 1, "fadeTime": 0.1 },
            { "from": "closing", "to": "shut", "after": 1 }
          ]
        }
        """;

    private readonly Animator animator = new SceneObject().Add(new Animator { Controller = Load(Door) });

    private float Yaw => animator.Transform.LocalEulerAngles.Y;

    [Fact]
    public void Parameters_and_time_lead_from_state_to_state()
    {
        animator.SetBool("open", true);
        RunSeconds(0.5f);
        Expect.Near(45, Yaw, 0.01f);
        Expect.NoAllocation(() => RunFrames());

        animator.SetBool("open", false);
        // About 0.9 s into the swing, "after" still holds the door in opening.
        RunSeconds(0.4f);
        Assert.Equal("opening", animator.CurrentState);
        RunSeconds(0.3f);
        Assert.Equal("closing", animator.CurrentState);
        // Closing began about 0.2 s ago: 90 - 0.2 * 180 = 54 degrees, a little less for the extra
        // frames of the allocation check.
        Assert.InRange(Yaw, 40, 55);
        RunSeconds(0.4f);
        Assert.Equal("shut", animator.CurrentState);
        Expect.Near(0, Yaw);
    }

    [Fact]
    public void A_played_state_holds_its_end_while_its_time_goes_on_until_the_object_is_switched_off()
    {
        // Without this the transition to closing would fire once the time passes 1.
        animator.SetBool("open", true);
        animator.Play("opening", 0.5f);
        RunSeconds(1);
        // Starting at 0.5, one second leads to 1.5, while the pose stays at the last key.
        Expect.Near(1.5f, animator.NormalizedTime);
        Expect.Near(90, Yaw, 0.01f);

        animator.SceneObject.SetActive(false);

        Assert.Equal(("shut", false), (animator.CurrentState, animator.GetBool("open")));
    }

    /// <summary>
    /// Indexes in the complaint count from 0, so transitions[2] is the third one.
    /// </summary>
    [Theory]
    [InlineData("\"to\": \"shut\"", "\"to\": \"ajar\"", "$.transitions[2]: there is no state \"ajar\"")]
    [InlineData("\"open\": true", "\"wide\": true", "$.transitions[0]: there is no parameter \"wide\"")]
    public void A_transition_that_leads_nowhere_is_refused(string right, string wrong, string complaint) =>
        Assert.EndsWith(complaint, Assert.Throws<ContentException>(() => Load(Door.Replace(right, wrong))).Message);

    private static AnimatorController Load(string json) =>
        new FileSet()
            .Add("swing.clip.json", """{ "tracks": [{ "property": "rotation", "keys": [[0, 0], [1, [0, 90, 0]]] }] }""")
            .Add("door.controller.json", json)
            .Import<AnimatorController>("door.controller.json");
}
