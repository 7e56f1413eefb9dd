namespace Engine.Assets;

/// <summary>
/// Reads a document file whose length is taken from the open file before a byte of it is read, so a file past
/// <see cref="DocumentSize"/> costs nothing but its refusal, and one that is not a regular file (a FIFO, a device) is
/// never opened. Errors of the file system, that refusal among them, are the caller's to catch.
/// </summary>
public static class DocumentFile
{
    /// <summary>The file's bytes; null with <paramref name="refusal"/> (the line that names it) when it is too long.</summary>
    public static byte[]? Read(string file, out string? refusal)
    {
        using var stream = RegularFile.OpenRead(file, bufferSize: 1);
        long length = stream.Length;
        refusal = DocumentSize.Refusal(length, file);
        if (refusal is not null) return null;
        var bytes = GC.AllocateUninitializedArray<byte>((int)length);
        // A file cut shorter since its length was read gives what it still holds.
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The file's bytes, or null (logged) when it is too long.</summary>
    public static byte[]? Read(string file)
    {
        var bytes = Read(file, out var refusal);
        if (refusal is not null) EngineLog.Error(refusal);
        return bytes;
    }
}
