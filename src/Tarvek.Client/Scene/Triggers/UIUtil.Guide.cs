namespace Tarvek.Client;

internal static partial class UIUtil
{
    /// <summary>Tells the effects on <paramref name="guideTrans"/> and below it that a guide step points at them, or no longer does.</summary>
    public static void BrocastGuideMessage(Transform? guideTrans, bool state)
    {
        if (!guideTrans.IsAlive())
        {
            Log.Error("BrocastGuideMessage 参数错误，guideTrans null");
            return;
        }

        guideTrans.SceneObject.BroadcastMessage("OnGuide", state);
    }
}
