namespace Tarvek.Client.Navigation;

/// <summary>The bits of a navigation component's state word.</summary>
internal static class NaviState
{
    public const int Flying = 0;
    public const int SpecialWay = 1;
    public const int PathMoving = 2;
    public const int Enable = 7;
    public const int LocalPlayer = 8;
    public const int ClientTrigger = 9;
}
