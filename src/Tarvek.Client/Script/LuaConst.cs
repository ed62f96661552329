using Tarvek.Engine.Platform;

namespace Tarvek.Client.Script;

/// <summary>How the script state is set up.</summary>
internal static class LuaConst
{
    public const string osDir = "Android";

    /// <summary>The screen size that interfaces are designed for.</summary>
    public const int widthBase = Screen.DefaultWidth;

    /// <inheritdoc cref="widthBase"/>
    public const int heightBase = Screen.DefaultHeight;

    /// <summary>Whether "socket.core" and "mime.core" can be required.</summary>
    public static bool openLuaSocket = true;

    /// <summary>The packs that start-up loads before it runs any script, in order.</summary>
    public static readonly string[] StartUpPacks =
    [
        "lua_common",
        "lua_common_utility",
        "lua_common_socket",
        "lua_common_protobuf",
        "lua_common_framework",
        "lua_common_game",
        "lua_game",
        "lua_avatar",
        "lua_view",
        "lua_view2",
        "lua_avatardata",
        "lua_data",
        "lua_data2",
        "lua_scenes",
        "lua_ai",
    ];

    /// <summary>Whether start-up hooks the remote debugger, whose scripts then must lie in <see cref="zbsDir"/>.</summary>
    public static bool openLuaDebugger;

    /// <summary>Where loose script files are looked for when scripts do not come from bundles.</summary>
    public static string luaResDir => $"{Application.PersistentPath}/{osDir}/Lua";

    /// <summary>The remote debugger's scripts.</summary>
    public static string zbsDir => $"{luaResDir}/debugger/";
}
