/*
 * Chooses which script action GFPlayBgSound sends, one name per value.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

public enum PlaySoundType
{
    Play = 0,
    Resume = 1,
    Stop = 2,
    PlayEffect = 3,
    StopEffect = 4,
}
