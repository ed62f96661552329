/*
 * GFChangeFaction sends these numbers to the scripts, so they must not shift.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

public enum FactionType
{
    Neutral = 0,
    A = 1,
    B = 2,
}
