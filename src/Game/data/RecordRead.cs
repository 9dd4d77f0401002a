namespace VarnLib;

/// <summary>How a record came out of its save file.</summary>
public enum RecordRead
{
    /// <summary>There was no file: the record is fresh.</summary>
    Missing,
    /// <summary>The file was read and its content taken up whole, as it stood.</summary>
    Whole,
    /// <summary>The file was read, but some of its content was skipped, defaulted or clamped; the file is kept aside before it is next written.</summary>
    Mended,
    /// <summary>The file could not be read at all: the record is fresh and the file is kept aside before it is next written.</summary>
    Refused,
}
