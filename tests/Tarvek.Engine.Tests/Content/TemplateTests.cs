/*
 * Imports JSON templates and assets from an in-memory FileSet and checks the objects made from
 * them. The Guard text sets many kinds of member on a Specimen, and most tests instantiate it,
 * clone it or place it inside another template. Links to objects are paths from the object that
 * holds the component, so they have to end up at the parts of the very copy that was made. The
 * last test feeds faulty texts through the same loader and checks the one error that each reports.
 */
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Tests.Content;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// Paths to objects start at the component's own object ("Arm/Hand", ".."), or at the root with
    /// a leading slash. "../note.txt" is taken from the template's folder,
    /// "things/guard.template.json" from the top. That last one names the template itself, which is
    /// allowed for a field, unlike for "template".
    /// </summary>
    private const string Guard = """
        {
          "layer": "UI", "rotation": [0, 90, 0], "scale": 2,
          "components": {
            "Specimen": {
              "speed": 3, "tint": "#FF800080", "mask": ["Default", "UI"], "ramp": [[0, 0], [2, 1]],
              "flags": ["class", "Enum"], "area": { "x": 1 }, "target": "Arm/Hand", "other": "Arm",
              "note": "../note.txt", "spawned": "things/guard.template.json",
              "route": [["Arm"], { "place": "/Arm/Hand", "pause": 7 }],
              "tasks": { "patrol": { "$type": "SpecimenWalk", "goal": "Arm" } },
              "onPoke": [
                { "target": "Arm", "method": "Count", "argument": 5 },
                { "target": "Arm/Hand", "method": "SetActive", "argument": false }, // Comments are welcome.
              ],
            },
          },
          "children": [{ "name": "Arm", "components": { "Specimen": { "other": ".." } }, "children": [{ "name": "Hand" }] }],
        }
        """;

    /// <summary>
    /// The note starts with a byte order mark, which must not turn up in its text.
    /// </summary>
    private readonly FileSet files = new FileSet()
        .Add("things/guard.template.json", Guard)
        .Add("note.txt", "\uFEFF你好");

    private Template GuardTemplate => files.Import<Template>("things/guard.template.json");

    [Fact]
    public void ValuesOfEveryKindReachAnInstanceBeforeItsFirstHook()
    {
        var probe = GuardTemplate.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity).GetComponent<Specimen>()!;

        Assert.Equal("guard(Clone)", probe.Name);
        // The hook already saw the position given to Instantiate and the speed 3 from the content
        // instead of the default 1.
        Assert.Equal((new Vector3(1, 2, 3), 3f), probe.SeenAtCreation);
        // The template's own objects are a pattern and do not get the hook.
        Assert.Null(GuardTemplate.Root.GetComponent<Specimen>()!.SeenAtCreation);
        // The layer was given for the root alone, yet Hand two levels down has it too.
        Assert.Equal(Layers.UI, probe.Target!.SceneObject.Layer);
        Expect.Near(new Color(1, 0.5f, 0, 0.5f), probe.Tint);
        // Keys in a list are joined by a straight line: from (0, 0) to (2, 1), time 0.5 gives
        // 0.25. Eased with flat ends it would give about 0.156.
        Expect.Near(0.25f, probe.Ramp!.Evaluate(0.5f));
        // Bit 0 is the layer Default and bit 5 is UI.
        Assert.Equal(0b100001, probe.Mask.Value);
        Assert.Equal(AttributeTargets.Class | AttributeTargets.Enum, probe.Flags);
        Assert.Equal(new Rect(1, 0, 5, 5), probe.Area);
        // The first stop is written as a bare list without a pause and gets the default 2; the
        // second is written as an object and gives 7.
        Assert.Equal([2f, 7f], probe.Route.Select(point => point.Pause));
        Assert.Equal("你好", probe.Note!.Text);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesOnlyWhatLiesOutside()
    {
        var original = GuardTemplate.Instantiate().GetComponent<Specimen>()!;
        // Not a part of the object to be cloned, so the clone has to keep pointing at this one.
        var outside = new SceneObject("Outside");
        (original.Spawned, original.Unmarked) = (outside, 9);
        // A task that follows itself: copying has to remember what it has already copied, or it
        // would never end.
        original.Tasks["patrol"].Next = original.Tasks["patrol"];

        var clone = original.SceneObject.Clone().GetComponent<Specimen>()!;
        // Runs the two calls from the content: Count(5) on Arm's Specimen and SetActive(false) on
        // Hand. Both must land in the clone's parts.
        MethodCall.InvokeAll(clone.OnPoke);

        var (arm, hand) = (clone.Transform.Find("Arm")!, clone.Transform.Find("Arm/Hand")!);
        var patrol = Assert.IsType<SpecimenWalk>(clone.Tasks["patrol"]);
        Assert.Same(hand, clone.Target);
        // Arm's Specimen points back with "..", so going there and back must end at the clone
        // itself.
        Assert.Same(clone, clone.Other!.Other);
        Assert.Equal([arm, hand], clone.Route.Select(point => point.Place));
        Assert.Same(arm.SceneObject, patrol.Goal);
        Assert.Same(patrol, patrol.Next);
        Assert.Same(outside, clone.Spawned);
        // An asset is shared, whereas a curve is a value of the component and is copied, so
        // changing one leaves the other alone.
        Assert.Same(original.Note, clone.Note);
        Assert.NotSame(original.Ramp, clone.Ramp);
        // The 9 in the unmarked member is not copied, and the 5 went to the clone's arm. The next
        // line shows that the source's arm and hand were not touched.
        Assert.Equal((0, 5, false), (clone.Unmarked, clone.Other.Unmarked, hand.SceneObject.ActiveSelf));
        Assert.Equal((0, true), (original.Other!.Unmarked, original.Target!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ANodeInstantiatesATemplateAndOverridesItsParts()
    {
        // With a list under "Specimen", the first entry changes the component that the template
        // brings and the second adds another. "Hat" exists only as a child added here, so links
        // are resolved after the children are in place.
        files.Add(
            "camp.template.json",
            """
            { "children": [{
              "template": "things/guard.template.json", "position": [4, 0, 0],
              "components": { "Specimen": [{ "speed": 8 }, { "target": "Hat" }] },
              "overrides": { "Arm/Hand": { "active": false } },
              "children": [{ "name": "Hat" }]
            }] }
            """
        );

        // The node gives no name and so takes that of its template.
        var guard = files.Import<Template>("camp.template.json").Instantiate().Transform.Find("guard")!;

        var probes = guard.SceneObject.GetComponents<Specimen>();
        // The first keeps its target from the template and changes its speed; the second has the
        // default speed 1.
        Assert.Equal([(8f, "Hand"), (1f, "Hat")], probes.Select(probe => (probe.Speed, probe.Target!.Name)));
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(2)), (guard.Position, guard.LocalScale));
        Assert.False(guard.Find("Arm/Hand")!.SceneObject.ActiveSelf);
        // The overrides must not leak into the template that the node was built from.
        Assert.Equal(3, GuardTemplate.Root.GetComponent<Specimen>()!.Speed);
    }

    [Fact]
    public void AssetsMayReferToEachOther()
    {
        // The two assets form a ring, so one must be known by name before its own members are
        // filled, or loading would go round for ever.
        files.Add("a.asset.json", """{ "$type": "SpecimenTable", "twin": "b.asset.json" }""");
        files.Add("b.asset.json", """{ "$type": "SpecimenTable", "twin": "a.asset.json" }""");

        var table = files.Load<SpecimenTable>("A")!;

        Assert.Equal("b", table.Twin!.Name);
        Assert.Same(table, table.Twin.Twin);
    }

    /// <summary>
    /// A text that is not valid JSON is reported by line, anything later by the path to the value,
    /// such as "$.children[1].scale" for the second child. The expected texts are just beginnings,
    /// so what follows them may change freely.
    /// </summary>
    [Theory]
    [InlineData("{\n\"name\" 1 }", "line 2: ")]
    [InlineData("[]", "$: expected an object, found a list")]
    [InlineData("""{ "postion": 0 }""", "$.postion: unknown; the choices are name,")]
    [InlineData("""{ "children": [{}, { "scale": [1, 2] }] }""", "$.children[1].scale: expected a list of 3 numbers")]
    [InlineData("""{ "layer": "Sky" }""", "$.layer: there is no layer \"Sky\"")]
    [InlineData("""{ "template": "bad.template.json" }""", "it refers back to itself")]
    [InlineData("""{ "template": "note.txt" }""", "$.template: \"note.txt\" is no Template")]
    [InlineData("""{ "overrides": { "Leg": {} } }""", "$.overrides.Leg: 'bad' has no such object")]
    [InlineData("""{ "components": { "Prob": {} } }""", "$.components.Prob: there is no such component type")]
    [InlineData(
        """{ "components": { "Specimen": { "unmarked": 1 } } }""",
        "$.components.Specimen.unmarked: Specimen has no such"
    )]
    [InlineData(
        """{ "components": { "Specimen": { "speed": null } } }""",
        "$.components.Specimen.speed: expected a number"
    )]
    [InlineData(
        """{ "components": { "Specimen": { "note": "no.txt" } } }""",
        "$.components.Specimen.note: there is no TextAsset"
    )]
    [InlineData(
        """{ "components": { "Specimen": { "target": "../.." } } }""",
        "$.components.Specimen.target: there is no object"
    )]
    [InlineData(
        """{ "components": { "Specimen": { "tasks": { "a": {} } } } }""",
        "$.components.Specimen.tasks.a: \"$type\" must"
    )]
    [InlineData(
        """{ "components": { "Specimen": { "onPoke": [{ "method": "Fly" }] } } }""",
        "$.components.Specimen.onPoke[0]: 'bad' has no method"
    )]
    public void AFaultIsReportedWithItsFileAndPlace(string json, string expected)
    {
        // Load gives null and logs the fault instead of throwing, and it logs exactly one line for
        // it.
        Assert.Null(files.Add("bad.template.json", json).Load<Template>("bad"));
        Assert.StartsWith($"bad.template.json: {expected}", Assert.Single(TakeErrors()));
    }
}
