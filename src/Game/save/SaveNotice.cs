namespace DuskQuirion.Game;

/// <summary>Something that befell the local save, which the player must hear of, and the file that it concerns.</summary>
public sealed record SaveNotice(SaveNotice.Kind What, string Path)
{
    public enum Kind
    {
        /// <summary>The file could not be read, was kept under another name, and a new game began.</summary>
        SetAside,

        /// <summary>The file could not be read nor moved, and nothing is saved over it.</summary>
        StuckInPlace,

        /// <summary>The game goes on from the backup.</summary>
        FromBackup,

        /// <summary>The system does not let this user open the file, so nothing is saved.</summary>
        Refused,

        /// <summary>The file is read-only, so nothing is saved.</summary>
        ReadOnly,

        /// <summary>A save could not be written.</summary>
        WriteFailed,

        /// <summary>Some entries of the file could not be read, and the game goes on with the rest; the file was kept.</summary>
        PartlyRead,

        /// <summary>The backup could not be read, and was kept under another name before a save could replace it.</summary>
        BackupSetAside,

        /// <summary>
        /// The file was damaged and kept under another name; the game goes on from the backup, with what could be trusted of
        /// the file.
        /// </summary>
        MendedFromBackup,
    }
}
