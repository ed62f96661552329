namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>One damage number: a pooled object and the manager that animates it. The record outlives its object.</summary>
public class DamageEntry_Normal : EntryBase
{
    public HUDTextAnimationManager? aniManager;

    public void PlayAnimation(int side, float delay) => aniManager?.Play(side, delay);

    /// <summary>Hands the object back to pool "damage" and forgets it and its widgets.</summary>
    public void Destroy()
    {
        // A number ended before its tweens did would otherwise end the next number that its object shows.
        if (aniManager.IsAlive())
            aniManager.Halt();
        if (entryObj.IsAlive())
            Util.DespawnTransform(HUDText_Damage_Normal.PoolName, entryObj.Transform);

        (aniManager, entryObj, _entryTrans) = (null, null, null);
        (_Rich_Text, _label_Text, _sprite_Bg) = (null, null, null);
    }
}
