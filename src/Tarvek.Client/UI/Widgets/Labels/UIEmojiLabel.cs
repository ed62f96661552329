using System.Text;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Widgets.Sprites;
using Tarvek.Engine.Physics;
using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Labels;

/// <summary>
/// The label of chat and other text that players write: emoji tokens ("[E" and one to three characters, then "]")
/// become pictures over a placeholder, map coordinates can become links, a long text can end in "...", and a click on a
/// link reaches the script. Players type this text, so nothing in it may throw or run long.
/// </summary>
public partial class UIEmojiLabel : UILabel
{
    public const char EM_SPACE = '\u2001';
    public const char LEFT_BRACKET = '\uFF08';
    public const char RIGHT_BRACKET = '\uFF09';
    public const char COMMA = '\uFF0C';
    public const string COORD_URL_FORMAT = "[url=#1_{0}_{1}][F89F00FF][u]({2},{3})[/u][-][/url]";

    /// <summary>The atlas that holds every emoji picture.</summary>
    private const string EmojiAtlas = "chatatlas";

    /// <summary>Lowers a picture from the middle of its line onto the letters around it.</summary>
    private const int PictureDrop = 4;

    /// <summary>The width spaces that follow a placeholder, by the index that <see cref="SpecialEmojiMap"/> gives.</summary>
    public static readonly char[] SPACE_ARRAY = ['\u2001', '\u2002', '\u2004', '\u2005', '\u2006'];

    /// <summary>The width space of each emoji that has one; -1 for none. Shared by every emoji label.</summary>
    public static readonly Dictionary<string, int> SpecialEmojiMap = new()
    {
        ["602"] = 0,
        ["603"] = 0,
        ["604"] = 0,
        ["605"] = 0,
        ["610"] = 0,
        ["612"] = 0,
        ["700"] = 3,
        ["701"] = 1,
        ["702"] = 1,
        ["703"] = 1,
        ["704"] = 1,
        ["705"] = 1,
        ["706"] = 1,
        ["707"] = 1,
        ["708"] = 1,
        ["709"] = 1,
        ["710"] = 0,
        ["711"] = 0,
        ["712"] = 0,
        ["713"] = 0,
        ["714"] = 0,
        ["801"] = -1,
    };

    /// <summary>A coordinate must be below these to become a link.</summary>
    public static int MaxCoordX = 1600;

    public static int MaxCoordY = 1600;

    private readonly StringBuilder copy = new();

    /// <summary>Where the placeholders stand in the text, and the corners of their quads, for one drawing of the pictures.</summary>
    private int[] placeholderIndexes = [];
    private Vector3?[] placeholderCorners = [];

    /// <summary>The size class of the emoji: 2 or more gives every emoji a width space, and anything but 1 wider lines.</summary>
    [Authored]
    public int emoSptSize = 1;

    [Authored]
    public int emoSptDepth = 30;

    /// <summary>Whether a text with links gets a collider and the click component.</summary>
    [Authored]
    public bool generateCollider = true;

    /// <summary>The number of links in the last text.</summary>
    public int urlCount;

    /// <summary>Where the tag of the last link of the last text begins; -1 for none.</summary>
    public int urlIndex = -1;

    public int lastWidth;
    public int lastHeight;
    public BoxCollider? collider;

    /// <summary>The highest quad, as counted, of an emoji of the last text.</summary>
    public int maxPos;

    /// <summary>The emoji waiting to be drawn; null once they are.</summary>
    public LinkedList<PosStringTuple>? emojiReplacements;

    /// <summary>The emoji pictures, reused from text to text in this order.</summary>
    public List<UISprite_Icon>? emojis;

    /// <summary>Whether the quads of the text that is waiting for its pictures are there.</summary>
    private bool filledSinceParse;

    /// <summary>Raised with the type, the first and the second part of a link that was clicked.</summary>
    public event Action<int, string, string>? EventOnClickHyperlinks;

    /// <summary>Sets the width space of an emoji from now on: -99 removes its entry, and an index outside -1..4 counts as -1.</summary>
    public static void SetEmojiSpace(string? EmojiName, int Index)
    {
        if (string.IsNullOrEmpty(EmojiName))
            return;

        if (Index == -99)
            SpecialEmojiMap.Remove(EmojiName);
        else
            SpecialEmojiMap[EmojiName] = Index is >= -1 and < 5 ? Index : -1;
    }

    /// <summary>
    /// Shows <paramref name="NewText"/>, with coordinates as links when <paramref name="bParseCoord"/> is set, cut after
    /// <paramref name="MaxLengthToEllipsis"/> characters unless that is -1. A link click is reported to
    /// <paramref name="callback"/> unless that is -1, which keeps the handler there was. An empty text changes nothing.
    /// </summary>
    public void SetText(string? NewText, bool bParseCoord, int MaxLengthToEllipsis, int callback)
    {
        if (string.IsNullOrEmpty(NewText))
            return;

        if (emoSptSize != 1)
            SpacingY = 5 * emoSptSize;
        forceEastern = true;

        var hasLinks = bParseCoord && ParseCoord(ref NewText);
        ParseText(NewText, MaxLengthToEllipsis, hasLinks);

        if (callback != -1)
            EventOnClickHyperlinks = (type, a, b) => GlobalCallback.Callback(callback, type, a, b);
    }

    /// <summary>Decodes the data of a clicked link, type "/" a "_" b, and reports it; data of another shape reports nothing.</summary>
    public void ClickHyperLinks(string? data)
    {
        if (EventOnClickHyperlinks is { } handlers && LinkData.TryRead(data, out var type, out var a, out var b))
            handlers(type, a, b);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Filled += (_, _) => filledSinceParse = true;
    }

    protected override void Update()
    {
        if (emojiReplacements is not null && filledSinceParse)
            BuildingEmojiSprite();
        FollowSize();
    }
}
