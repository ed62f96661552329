namespace Tarvek.Client.Input.Cameras;

/// <summary>What the game camera does each frame. Scripts send and read these as plain numbers.</summary>
internal enum CameraState
{
    None = 0,

    /// <summary>Holds the current yaw, pitch and distance around the hero.</summary>
    EnterScene = 1,

    /// <summary>Drops the hero to the ground, then returns to the previous state.</summary>
    ToGround = 2,

    /// <summary>Follows the hero; orbited by drags and zoomed by pinches.</summary>
    Camera3D = 3,

    /// <summary>Follows the hero at the scene's fixed pitch.</summary>
    Camera25D = 4,

    /// <summary>Follows a flying hero, turned by the flight joystick.</summary>
    Fly = 5,

    /// <summary>Placed once around a fixed point.</summary>
    CreateScene = 6,

    /// <summary>Follows the hero with the scene's pitch and distance range.</summary>
    Scene25D = 7,

    /// <summary>Left to a script: cutscenes, camera paths, show poses.</summary>
    CameraCG = 8,

    /// <summary>Follows the hero with its own angles and distance range.</summary>
    Surface = 9,

    /// <summary>Moves to a given pose over time, then returns to the previous state.</summary>
    CutScene = 10,

    /// <summary>Looks at a fixed point; gestures do nothing.</summary>
    Lock = 11,

    /// <summary>Looks at a point that a drag pans within bounds; a pinch zooms.</summary>
    Map = 12,
}
