/*
 * Holds the Lua functions that C# calls and manages their binding, rebinding and release. Five
 * visit methods pair fields with script names, and the same lists serve both directions: a binding
 * visitor looks each name up and stores the result, while the releasing visitor disposes what is
 * stored. InitCallback runs the main script and binds the functions that GlobalCallback uses;
 * InitGameCallback binds the game's functions later, once the script modules that define them are
 * loaded. All of this works on luaState, and a lookup that finds nothing leaves its field null.
 */
using Tarvek.Client.Core;

namespace Tarvek.Client.Script;

// The script functions that the framework calls. Each is null while it is not bound, and its events are dropped.
internal sealed partial class LuaClient
{
    /// <summary>
    /// Bound by InitCallback from the GlobalCallback module, so they are set before the game's
    /// functions are.
    /// </summary>
    internal LuaFunction? callback;
    internal LuaFunction? remcb;
    internal LuaFunction? remnocb;
    internal LuaFunction? callbackidx;
    internal LuaFunction? callbackwithparam;

    /// <summary>
    /// The first three come from global tables and the other six from the TypeClass module, so two
    /// visit methods fill this group.
    /// </summary>
    internal LuaFunction? callaction;
    internal LuaFunction? callavataraction;
    internal LuaFunction? callactiontrans;
    internal LuaFunction? actioncb;
    internal LuaFunction? actioncbres;
    internal LuaFunction? actioncbpres;
    internal LuaFunction? actioncbp;
    internal LuaFunction? actionnew;
    internal LuaFunction? actionrem;

    internal LuaFunction? avatarsynpos;
    internal LuaFunction? avatartriggerwall;
    internal LuaFunction? contmove;
    internal LuaFunction? contturn;
    internal LuaFunction? contskillstate;
    internal LuaFunction? contbattle;
    internal LuaFunction? contuseskill;
    internal LuaFunction? contuseskilldown;
    internal LuaFunction? setismicroclient;
    /// <summary>
    /// From here down to createAvatarModel the fields are bound by VisitEventFunctions, after
    /// setismicroclient has been called.
    /// </summary>
    internal LuaFunction? inputkeystate;
    internal LuaFunction? inputtmouseground;
    internal LuaFunction? updatefieldhangtime;
    internal LuaFunction? setallviewState;
    internal LuaFunction? contmoveup;
    internal LuaFunction? contmovedown;
    internal LuaFunction? contflyup;
    internal LuaFunction? contflydown;
    internal LuaFunction? setSkillExplainState;
    internal LuaFunction? controllerFlyUp;
    internal LuaFunction? controllerFlyDown;
    internal LuaFunction? controllerFlyKeep;
    internal LuaFunction? colliderFlyTop;
    internal LuaFunction? colliderHit;
    internal LuaFunction? onApplicationFocus;
    internal LuaFunction? onApplicationPause;
    internal LuaFunction? onLowMemory;
    internal LuaFunction? onPerformanceWarning;
    internal LuaFunction? dialogueNPCAction;
    internal LuaFunction? gameObjectPlayAnimation;
    internal LuaFunction? getAvatarTrans;
    internal LuaFunction? getAvatarId;
    internal LuaFunction? createAvatarModel;

    /// <summary>No script function has been agreed for this one, so it is never bound.</summary>
    internal LuaFunction? changeTaskScenes;

    /// <summary>
    /// A named delegate is needed because Action cannot take a ref parameter, and the visitor must
    /// be able to overwrite the field itself.
    /// </summary>
    private delegate void FunctionVisitor(ref LuaFunction? function, string name);

    /// <summary>Binds the game's functions, or binds them afresh. Scripts ask for it once their modules are loaded.</summary>
    internal void InitGameCallback()
    {
        VisitActionFunctions(BindGlobal);
        BindModule("common/framework/TypeClass", VisitTaskFunctions);
        VisitBattleFunctions(BindGlobal);
        // Must follow VisitBattleFunctions, which binds this function. It runs again on each
        // rebinding, and passes false when there is no game manager.
        setismicroclient?.Call(GGameManager.Instance is { IsMicroClient: true });
        VisitEventFunctions(BindGlobal);
    }

    private void InitCallback()
    {
        // Runs before the module is required. Unlike the lookups below, this line needs luaState
        // to be set and throws when it is null.
        luaState!.DoFile("Game/Main.lua");
        BindModule("common/game/GlobalCallback", VisitCallbackFunctions);
    }

    private void DestroyCallback()
    {
        // The same lists as in binding, so a function added to a visit method is released here
        // without further work.
        VisitCallbackFunctions(Release);
        VisitActionFunctions(Release);
        VisitTaskFunctions(Release);
        VisitBattleFunctions(Release);
        VisitEventFunctions(Release);

        static void Release(ref LuaFunction? function, string name) => Replace(ref function, null);
    }

    /// <summary>
    /// The path is a global table and a function joined by a dot, such as "Battle.UseSkill". The
    /// lookup is optional, so a missing one is logged by Bind.
    /// </summary>
    private void BindGlobal(ref LuaFunction? function, string path) =>
        Bind(ref function, luaState?.GetFunction(path, optional: true), path);

    private void BindModule(string path, Action<FunctionVisitor> visitFunctions)
    {
        // The module table is needed only during the visit and is disposed on return; the
        // functions found in it stay held by the fields.
        using var module = luaState?.Require(path);
        // The log name joins the last part of the path to the function:
        // "common/framework/TypeClass" and "Invoke" give "TypeClass.Invoke".
        visitFunctions(
            (ref function, name) => Bind(ref function, module?.GetFunction(name), $"{Path.GetFileName(path)}.{name}")
        );
    }

    private static void Bind(ref LuaFunction? function, LuaFunction? found, string name)
    {
        // Replaces even when nothing was found, so a failed rebinding clears the field instead of
        // leaving the earlier function in it.
        Replace(ref function, found);
        if (found is null)
            Log.Info($"Failed to get {name}");
    }

    private static void Replace(ref LuaFunction? function, LuaFunction? replacement)
    {
        // The field owns its function, so the old one is disposed before the reference is
        // overwritten. On a first binding there is none.
        function?.Dispose();
        function = replacement;
    }

    private void VisitCallbackFunctions(FunctionVisitor visit)
    {
        visit(ref callback, "Callback");
        visit(ref remcb, "RemCallback");
        visit(ref remnocb, "RemNOCallback");
        visit(ref callbackidx, "CallbackWithIdx");
        visit(ref callbackwithparam, "CallbackWithParam");
    }

    private void VisitActionFunctions(FunctionVisitor visit)
    {
        visit(ref callaction, "GGameManager.CallAction");
        visit(ref callavataraction, "GGameManager.CallAvatarAction");
        visit(ref callactiontrans, "GGameManager.CallActionTransform");
    }

    /// <summary>
    /// Bare names, since BindModule looks them up in the module's table and not among the globals.
    /// </summary>
    private void VisitTaskFunctions(FunctionVisitor visit)
    {
        visit(ref actioncb, "Invoke");
        visit(ref actioncbres, "InvokeWithRes");
        visit(ref actioncbpres, "InvokeParamWithRes");
        visit(ref actioncbp, "InvokeParam");
        visit(ref actionnew, "NewAction");
        visit(ref actionrem, "DeleteAction");
    }

    private void VisitBattleFunctions(FunctionVisitor visit)
    {
        visit(ref avatarsynpos, "AvatarBase.SynPos");
        visit(ref avatartriggerwall, "AvatarBase.TriggerWall");
        visit(ref contmove, "Battle.ControllerMovePos");
        visit(ref contturn, "Battle.ControllerFlyTurnTo");
        visit(ref contskillstate, "Battle.GetSkillState");
        visit(ref contbattle, "Battle.NormalAttack");
        visit(ref contuseskill, "Battle.UseSkill");
        visit(ref contuseskilldown, "Battle.SkillDown");
        visit(ref setismicroclient, "Battle.SetIsMicroClient");
    }

    /// <summary>
    /// The texts are lookup keys and must match the scripts letter for letter; the field names play
    /// no part in the lookup.
    /// </summary>
    private void VisitEventFunctions(FunctionVisitor visit)
    {
        visit(ref inputkeystate, "Battle.InputKeyState");
        visit(ref inputtmouseground, "Battle.InputtMouseGround");
        visit(ref updatefieldhangtime, "Battle.UpdateFieldHangTime");
        visit(ref setallviewState, "Battle.SetAllViewState");
        visit(ref contmoveup, "Battle.MoveJoystickUp");
        visit(ref contmovedown, "Battle.MoveJoystickDown");
        visit(ref contflyup, "Battle.FlyExpediteUp");
        visit(ref contflydown, "Battle.FlyExpediteDown");
        visit(ref setSkillExplainState, "Battle.SetSkillExplainState");
        visit(ref controllerFlyUp, "Battle.ControllerFlyUp");
        visit(ref controllerFlyDown, "Battle.ControllerFlyDown");
        visit(ref controllerFlyKeep, "Battle.ControllerFlyKeep");
        visit(ref colliderFlyTop, "AvatarBase.ColliderFlyTop");
        visit(ref colliderHit, "AvatarBase.ColliderHit");
        visit(ref onApplicationFocus, "GGameManager.OnApplicationFocus");
        visit(ref onApplicationPause, "GGameManager.OnApplicationPause");
        visit(ref onLowMemory, "GGameManager.OnLowMemory");
        visit(ref onPerformanceWarning, "GGameManager.OnPerformanceWarning");
        visit(ref dialogueNPCAction, "DialogViewManager.DialogueNPCAction");
        visit(ref gameObjectPlayAnimation, "Battle.GameObjectPlayAnimation");
        visit(ref getAvatarTrans, "EntityManager.GetAvatarTrans");
        visit(ref getAvatarId, "EntityManager.GetAvatarId");
        visit(ref createAvatarModel, "AvatarUtil.CreateAvatarModel");
    }
}
