/*
 * Plays a short conversation and checks the path it takes through its lines, choice and condition.
 * Start builds the tree, its actors and the blackboard, and the test then answers the latest
 * request kept in line or choice. The dialogue events are static, so the handlers, which also
 * write every request into heard, are added in the constructor and removed in Dispose. No frames
 * are run: each answer brings the next request before it returns.
 */
using Tarvek.Engine.Content;
using Tarvek.Kits.Graphs;
using Tarvek.Kits.Graphs.Dialogue;

namespace Tarvek.Kits.Tests.Graphs;

public sealed class DialogueTreeTests : EngineTest
{
    // A greeting, a choice whose two branches meet again, a test of the blackboard and a farewell.
    private const string Talk = """
        {
          "nodes": [
            { "$type": "StatementNode", "id": "hello", "actor": "elder", "statement": { "text": "Welcome.", "avatarID": "7" }, "children": ["ask"] },
            { "$type": "ChoiceNode", "id": "ask", "actor": "elder", "selectAvatarID": "me", "options": [
                { "statement": { "text": "Help?" } }, { "statement": { "text": "Bye." } } ],
              "children": ["help", "bye"] },
            { "$type": "StatementNode", "id": "help", "actor": "hero", "statement": { "text": "I will help." }, "children": ["known"] },
            { "$type": "ConditionStep", "id": "known", "task": { "$type": "ProbeCondition", "key": "met" }, "children": ["again", "bye"] },
            { "$type": "StatementNode", "id": "again", "statement": { "text": "Again!" } },
            { "$type": "StatementNode", "id": "bye", "actor": "elder", "statement": { "text": "Farewell." } },
          ],
        }
        """;

    private readonly List<string> heard = [];
    /// <summary>
    /// Holds the latest request only; OnLine replaces it as the conversation moves on.
    /// </summary>
    private SubtitlesRequestInfo? line;
    private MultipleChoiceRequestInfo? choice;

    public DialogueTreeTests()
    {
        TypeCatalog.Add(typeof(Graph).Assembly);
        DialogueEvents.OnSubtitlesRequest += OnLine;
        DialogueEvents.OnMultipleChoiceRequest += OnChoice;
        DialogueEvents.OnDialogueFinished += OnFinished;
    }

    public override void Dispose()
    {
        // The events outlive the test, and a handler left behind would go on hearing the
        // conversations of later tests.
        DialogueEvents.OnSubtitlesRequest -= OnLine;
        DialogueEvents.OnMultipleChoiceRequest -= OnChoice;
        DialogueEvents.OnDialogueFinished -= OnFinished;
        base.Dispose();
    }

    /// <summary>
    /// Answer 0 leads through "help" to the condition, which goes to "again" when met is true and
    /// to "bye" otherwise; answer 1 goes straight to "bye". The "again" line names no actor, hence
    /// "by none".
    /// </summary>
    [Theory]
    [InlineData(
        0,
        false,
        "Welcome. by NPC1|choose Help?,Bye. by NPC1|I will help. by Player|Farewell. by NPC1|finished True"
    )]
    [InlineData(
        0,
        true,
        "Welcome. by NPC1|choose Help?,Bye. by NPC1|I will help. by Player|Again! by none|finished True"
    )]
    [InlineData(1, false, "Welcome. by NPC1|choose Help?,Bye. by NPC1|Farewell. by NPC1|finished True")]
    public void AConversationGoesWhereTheAnswersAndTestsLeadIt(int answer, bool met, string expected)
    {
        var owner = Start(met);
        line!.Continue();
        choice!.SelectOption(answer);
        // Reads line anew in each round, since every answer brings a new request. The longest path
        // needs two rounds; the limit of 3 keeps a conversation that never ends from hanging the
        // test.
        for (var i = 0; i < 3 && owner.Graph!.IsRunning; i++)
            line!.Continue();

        Assert.Equal(expected, string.Join('|', heard));
    }

    [Fact]
    public void OldOrWrongAnswersAreIgnoredAndAStopIsReportedAsFailed()
    {
        var owner = Start(met: false);
        // Kept aside so that the same request can be answered twice; the second answer must not
        // move the conversation.
        var greeting = line!;
        greeting.Continue();
        greeting.Continue();
        // There are only two options, so 5 picks none, and heard still holds just the greeting and
        // the choice.
        choice!.SelectOption(5);
        Assert.Equal(2, heard.Count);

        owner.StopBehaviour(success: false);
        // The option is valid, but the conversation is over, so nothing may follow the "finished
        // False" entry.
        choice.SelectOption(0);
        Assert.Equal("finished False", heard[^1]);
        Assert.Equal(3, heard.Count);
    }

    private DialogueTreeOwner Start(bool met)
    {
        var files = new FileSet().Add("talk.dialogue.json", Talk);
        var tree = files.Import<DialogueTree>("talk.dialogue.json").Copy<DialogueTree>();
        // The names match the actor keys in the JSON. They are set on the copy, and before the
        // start, because the first line is spoken during StartBehaviour.
        tree.SetActorReference("elder", Actor("Elder", ActorName.NPC1));
        tree.SetActorReference("hero", Actor("Hero", ActorName.Player));
        var owner = new SceneObject("Talk").AddComponent<DialogueTreeOwner>();
        owner.Graph = tree;
        owner.Blackboard["met"] = met;
        owner.StartBehaviour();
        return owner;
    }

    private static DialogueActor Actor(string name, ActorName role)
    {
        var actor = new SceneObject(name).AddComponent<DialogueActor>();
        actor._enumName = role;
        return actor;
    }

    private void OnLine(SubtitlesRequestInfo info)
    {
        line = info;
        // A line may come without an actor, while OnChoice below requires one.
        heard.Add($"{info.statement.text} by {info.actor?.EnumName.ToString() ?? "none"}");
    }

    private void OnChoice(MultipleChoiceRequestInfo info)
    {
        choice = info;
        heard.Add(
            $"choose {string.Join(',', info.options.Select(option => option.Statement.text))} by {info.actor!.EnumName}"
        );
    }

    private void OnFinished(DialogueTree tree) => heard.Add($"finished {tree.Succeeded}");
}
