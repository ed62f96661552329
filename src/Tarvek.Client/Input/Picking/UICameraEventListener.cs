using System.Runtime.CompilerServices;
using Tarvek.UI.Events;

namespace Tarvek.Client.Input.Picking;

/// <summary>Hears every message of the event camera, and calls a script when a press lands outside one registered root.</summary>
internal sealed class UICameraEventListener : Component, INotificationObserver
{
    private Transform? listenRootParentTrans;
    private LuaCallable? callback;

    public static UICameraEventListener? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Makes <paramref name="trans"/> the listened root, unless it already is.</summary>
    public void AddListener(Transform? trans, int method)
    {
        if (trans.OrNull() is null || trans == listenRootParentTrans)
            return;
        (listenRootParentTrans, callback) = (trans, new LuaCallable(method));
    }

    public void RemoveListener(Transform? trans)
    {
        if (trans is not null && trans == listenRootParentTrans)
            Clear();
    }

    public void Clear() => (listenRootParentTrans, callback) = (null, null);

    /// <summary>Only a press going down counts, on an object that is neither the root nor below it.</summary>
    public void OnEventListener(SceneObject? go, string funcName, bool isDown)
    {
        if (funcName != nameof(IPressListener.OnPress) || !isDown)
            return;
        if (listenRootParentTrans.OrNull() is not { } root || go is null || go.Transform.IsChildOf(root))
            return;
        callback?.Call(go);
    }

    void INotificationObserver.OnNotified<TArgument>(SceneObject? target, string eventName, TArgument argument)
    {
        if (typeof(TArgument) == typeof(bool))
            OnEventListener(target, eventName, Unsafe.As<TArgument, bool>(ref argument));
    }

    protected override void OnCreated()
    {
        Instance = this;
        UICamera.Observer = this;
    }

    protected override void OnDestroyed()
    {
        if (UICamera.Observer == this)
            UICamera.Observer = null;
    }
}
