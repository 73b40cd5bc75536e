namespace Quorvel.Services.Events;

/// <summary>The moments of the game loop.</summary>
public enum MainEnumEvent
{
    NextLevel,
    Restart,
    Win,
    Fail,
    Pause,
    Clear,
    PrepareLevel,
    PreparePlayer,
    PrepareGame,
    GeneratePlayer,
    SetFinishPoint,
}

/// <summary>Changes of the game's state.</summary>
public enum GameStatesEM { Paused, EndGame, StartGame, OnWin, OnFail }

/// <summary>Requests to the game screen.</summary>
public enum PopupsEnum { OpenStartGame, OpenLosePopup, OpenWinPopup }

/// <summary>Opens and closes the popups that appear during play.</summary>
public enum InGamePopupsEvents
{
    Upgrade_Open,
    Upgrade_Close,
    CurrencyOffer_Open,
    CurrencyOffer_Close,
    VoxelsOffer_Open,
    VoxelsOffer_Close,
    UnitsLevelUpOffer_Open,
    UnitsLevelUpOffer_Close,
    BoatRageModeOffer_Open,
    BoatRageModeOffer_Close,
    DroneOffer_Open,
    DroneOffer_Close,
}

/// <summary>The steps of generating a level.</summary>
public enum GenerateEnumEM { Generate, Update, SetPlayer }

/// <summary>Requests to the camera shake.</summary>
public enum CameraEM { StopShake, StartShake }

/// <summary>Requests to the virtual cameras.</summary>
public enum VirtualCameraEvents { SetCameraFollowTarget }

/// <summary>The preparation and the course of a game, for hosts other than the game loop.</summary>
public enum MainEvents { Clear, PreparePlayer, PrepareLevel, PrepareGame, GameStarted, GameEnded }
