using Tarvek.Client.Input.Controls;

[assembly: ScriptType(typeof(TalismanTouch), nameof(TalismanTouch.SetTalismanTouch), nameof(TalismanTouch.SeSeltIdx))]
