/*
 * Gives names to the numbers by which menu code asks for its texts, as constants without any
 * wording of their own. An id can also end up in a node's name: AddMenuButton calls the button for
 * Play "Button700".
 */
namespace DuskQuirion.Game;

/// <summary>The ids of the texts on the menus.</summary>
public static class MenuText
{
    public const int Back = 27, Select = 28;
    public const int Kills = 73, FlightTime = 74, Shots = 75, Coins = 76, Distance = 77;
    public const int Vibration = 310;
    public const int DragToSteer = 313, HoldToFire = 314, TapToCollect = 315, SwipeToSwap = 316, TapForSuperPower = 317;

    public const int Play = 700, DarkMode = 701, Garage = 702, Options = 703, Quit = 704, Solo = 705, Coop = 706;

    /// <summary>
    /// Ids 710 to 719 are all taken, as are 750 to 759. Each number must stay unique, since the
    /// compiler accepts a duplicate and two names would then show one text.
    /// </summary>
    public const int Paused = 710, Resume = 711, Restart = 712, Controls = 713, MainMenu = 714;
    public const int Equipment = 715, PlayerOne = 716, PlayerTwo = 717, NoItems = 718, ItemHeading = 719;

    public const int GameOver = 720, Retry = 721, Wanted = 722, Busted = 723, Bounty = 724, PickAPoster = 725;

    public const int Graphics = 730, Music = 731, Effects = 732, Sensitivity = 733, On = 734, Off = 735;
    public const int Resolution = 736, Vhs = 737, PostProcessing = 738;
    public const int KeepSettings = 739, Keep = 740, Revert = 741, GraphicsNote = 742, Seconds = 743;

    public const int Move = 750, Fire = 751, Collect = 752, SwapWeapons = 753, SuperPower = 754, Pause = 755;
    public const int BothShoulders = 756, LeftHalf = 757, RightHalf = 758, Continue = 759;

    /// <summary>
    /// These run from 1100 to 1109 without a gap, though the last stands on a line of its own.
    /// </summary>
    public const int SaveSetAside = 1100, SaveStuck = 1101, SaveFromBackup = 1102, SaveRefused = 1103, SaveReadOnly = 1104;
    public const int SaveNotWritten = 1105, SavePartlyRead = 1106, SaveBackupSetAside = 1107, SaveDiskFull = 1108;
    public const int SaveMendedFromBackup = 1109;
}
