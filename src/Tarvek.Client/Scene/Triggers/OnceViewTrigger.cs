/*
 * Steps through two indices, the current view and the current clip in it. Entry hides the gathered
 * objects and calls ActiveView(0); Update then waits for each clip to stop and starts the next
 * clip or the next view. When no view is left, FinishViews shows the hidden objects again, moves
 * monsters and destroys the object. Hiding must come first, because the first call of
 * EnterTriggerChangeObjsActiveState gathers the list that later calls and MoveObj use.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// A volume that plays its views once: when the player walks in, the player and the monsters are hidden, each view
/// plays its clips in turn, then everything reappears, named monsters are moved and the trigger destroys itself.
/// </summary>
internal sealed class OnceViewTrigger : Component, ITriggerListener
{
    public const int triggerObjLayer = 8;

    private const string LocalPlayerTag = "LocalPlayer";
    private const string MonsterTag = "Monster";
    private const string BossTag = "Boss";

    [Authored]
    public List<SceneObject?> viewObjList = [];

    public List<SceneObject>? enterTriggerDisableObjList;

    [Authored]
    public bool closeObjsLayer_LocalPlayer;

    [Authored]
    public bool closeObjsLayer_Monster;

    [Authored]
    public bool closeObjsLayer_Boss;

    [Authored]
    public List<MoveMonsterInfo> moveMonsterInfoList = [];

    [Authored]
    public SceneObject? activeObjAfterView;

    public readonly List<string> _playingAniNameList = [];
    public bool _isPlayingAnimation;
    public ClipPlayer? _playingAnimation;
    public int _playingAniIndex;
    public int _playingViewIndex;

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        // Only the player hides the others and starts the views; anything else passing through changes nothing.
        if (other.SceneObject.Layer != triggerObjLayer)
            return;

        EnterTriggerChangeObjsActiveState(false);
        _playingViewIndex = 0;
        ActiveView(0);
    }

    public void EnterTriggerChangeObjsActiveState(bool active)
    {
        if (enterTriggerDisableObjList is null)
        {
            enterTriggerDisableObjList = [];
            if (closeObjsLayer_LocalPlayer)
                enterTriggerDisableObjList.AddRange(World.FindAllWithTag(LocalPlayerTag));
            if (closeObjsLayer_Monster)
                enterTriggerDisableObjList.AddRange(World.FindAllWithTag(MonsterTag));
            if (closeObjsLayer_Boss)
                enterTriggerDisableObjList.AddRange(World.FindAllWithTag(BossTag));
        }
        foreach (var hidden in enterTriggerDisableObjList)
        {
            // What was destroyed during the views stays gone.
            if (hidden.IsAlive())
                hidden.SetActive(active);
        }
    }

    public void ActiveView(int v)
    {
        // Hides the views before v: for v = 2, views 0 and 1. The second bound keeps a v past the
        // end from reading outside the list.
        for (var earlier = 0; earlier < v && earlier < viewObjList.Count; earlier++)
            viewObjList[earlier].OrNull()?.SetActive(false);
        // With no views, entry ends here at v = 0, and the objects are hidden and shown again in
        // one call.
        if (v >= viewObjList.Count)
        {
            FinishViews();
            return;
        }

        var view = viewObjList[v].OrNull();
        view?.SetActive(true);
        _playingAnimation = view?.GetComponentInChildren<ClipPlayer>();
        _playingAniNameList.Clear();
        if (_playingAnimation is not null)
        {
            foreach (var state in _playingAnimation.States)
                _playingAniNameList.Add(state.Name);
        }
        _playingAniIndex = 0;
        _isPlayingAnimation = true;
        // A missing view, or one without clips, is passed over at the next frame.
        if (_playingAniNameList.Count > 0)
            _playingAnimation!.Play(_playingAniNameList[0]);
    }

    protected override void Update()
    {
        if (!_isPlayingAnimation)
            return;
        // With two clips, when clip 0 stops the index becomes 1 and clip 1 starts; when that stops
        // the index becomes 2 and control falls through to the next view. A player destroyed
        // meanwhile leads straight there. A clip that never stops playing holds its view.
        if (_playingAnimation.IsAlive() && _playingAniIndex < _playingAniNameList.Count)
        {
            if (_playingAnimation.IsPlaying(_playingAniNameList[_playingAniIndex]))
                return;
            if (++_playingAniIndex < _playingAniNameList.Count)
            {
                _playingAnimation.Play(_playingAniNameList[_playingAniIndex]);
                return;
            }
        }

        _playingViewIndex++;
        if (_playingViewIndex < viewObjList.Count)
            ActiveView(_playingViewIndex);
        else
            FinishViews();
    }

    private void FinishViews()
    {
        // Cleared first, so that a further Update does not advance the views again.
        _isPlayingAnimation = false;
        activeObjAfterView.OrNull()?.SetActive(true);
        EnterTriggerChangeObjsActiveState(true);
        MoveObj();
        SceneObject.Destroy();
    }

    /// <summary>
    /// Searches only the hidden objects, so a monster whose group was not ticked stays where it is.
    /// </summary>
    private void MoveObj()
    {
        if (moveMonsterInfoList.Count == 0 || enterTriggerDisableObjList is not { Count: > 0 } hidden)
            return;

        foreach (var info in moveMonsterInfoList)
        {
            // The first living match is taken, so of two hidden monsters with the same name the
            // one earlier in the list moves.
            if (hidden.Find(monster => monster.IsAlive() && monster.Name == info.monsterName) is { } found)
                info.Move(found);
        }
    }
}
