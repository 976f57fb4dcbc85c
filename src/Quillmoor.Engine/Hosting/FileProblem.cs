namespace Quillmoor.Engine.Hosting;

/// <summary>Why a file could not be read or written, in kinds a player can be told in plain words.</summary>
public enum FileProblem
{
    /// <summary>Some other failure of the file system.</summary>
    Other = 0,

    /// <summary>The file is there but its content is not what it should be.</summary>
    Damaged = 1,

    DiskFull = 2,

    /// <summary>The folder or the disk only allows reading.</summary>
    ReadOnly = 3,

    NoPermission = 4,

    /// <summary>Something that should be a folder is a file.</summary>
    NotAFolder = 5,
}
