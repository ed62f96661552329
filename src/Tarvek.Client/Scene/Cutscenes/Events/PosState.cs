/*
 * Fixes the numbers of two states, so reordering them changes neither.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

public enum PosState
{
    Save = 0,
    Reset = 1,
}
