namespace Tarvek.Client.Scene.Behaviour;

/// <summary>What a dialogue's outcome asks the scripts to do.</summary>
public enum NpcActionType
{
    ChangeTaskScenes = 0,
    ChangeNormalScenes = 1,
    ChangePVPScenes = 2,
    MoveTotargetPos = 3,
    AcceptNpcTask = 4,
    OpenWindow = 5,
    SetPlayerFaction = 6,
    FulfilTask = 7,
    AcceptFairyland = 8,
}
