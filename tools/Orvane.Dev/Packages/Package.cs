using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Orvane.Engine;

namespace Orvane.Dev;

/// <summary>
/// The game for one system as a player downloads it: the program, the runtime, the native libraries and the content, with a file
/// to start it by. Nothing else need be installed.
/// </summary>
sealed record Package(string Runtime, string[] Natives, Package.Shape Layout)
{
    public const string Title = "麦芽湾";

    public static readonly Package[] All =
    [
        new("linux-x64", ["libSDL3.so", "libSkiaSharp.so"], Shape.Folder),
        new("win-x64", ["SDL3.dll", "libSkiaSharp.dll"], Shape.Folder),
        new("osx-x64", ["libSDL3.dylib", "libSkiaSharp.dylib"], Shape.AppBundle),
        new("osx-arm64", ["libSDL3.dylib", "libSkiaSharp.dylib"], Shape.AppBundle),
    ];

    static readonly string Repository = Path.GetFullPath(Path.Combine(ContentFolder.Locate().Root, ".."));

    public static string UsualFolder => Path.Combine(Repository, "artifacts", "packages");

    public string ArchiveName => $"Orvane-{Runtime}{(IsWindows ? ".zip" : ".tar.gz")}";

    bool IsWindows => Runtime.StartsWith("win", StringComparison.Ordinal);

    /// <summary>Builds the archive in the folder and says where it is.</summary>
    public string Write(string folder)
    {
        var work = Path.Combine(folder, Runtime);
        if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        var top = Path.Combine(work, Layout == Shape.AppBundle ? $"{Title}.app" : $"Orvane-{Runtime}");
        var (program, content) = Layout == Shape.AppBundle
            ? (Path.Combine(top, "Contents", "MacOS"), Path.Combine(top, "Contents", "Resources", "content"))
            : (top, Path.Combine(top, "content"));

        // Built apart from the folder that is thrown away, so that the next package builds only what has changed.
        Publish(program, Path.Combine(Repository, "artifacts", "package-build", Runtime));
        CheckNatives(program);
        // The runtime's debugging symbols for the drawing library alone are larger than all the rest.
        foreach (var symbols in Directory.EnumerateFiles(program, "*.pdb").Where(file => !Path.GetFileName(file).StartsWith("Orvane.", StringComparison.Ordinal)))
        {
            File.Delete(symbols);
        }
        CopyFolder(ContentFolder.Locate().Root, content);
        var start = NameStartFile(program, Layout == Shape.AppBundle ? "Orvane" : Title);
        if (IsWindows && !OpensNoConsole(start)) throw new PackageException($"{Path.GetFileName(start)} is built for the console, and would open one beside the game.");
        if (Layout == Shape.AppBundle) File.WriteAllText(Path.Combine(top, "Contents", "Info.plist"), BundleInfo(Path.GetFileName(start)));

        var archive = Path.Combine(folder, ArchiveName);
        File.Delete(archive);
        if (IsWindows) ZipFile.CreateFromDirectory(top, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        else WriteTarball(top, archive);
        Directory.Delete(work, recursive: true);
        return archive;
    }

    void Publish(string output, string build)
    {
        string[] arguments =
        [
            "publish", Path.Combine(Repository, "src", "Orvane.Desktop"), "--configuration", "Release", "--runtime", Runtime,
            "--self-contained", "--output", output, "--artifacts-path", build, "--verbosity", "quiet", "-p:RunAnalyzers=false",
            // Compiled ahead of time, as ./play is: each path that the game first takes would otherwise stop it while it compiles.
            "-p:PublishReadyToRun=true",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEndAsync();
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new PackageException($"dotnet publish failed:\n{said}{errors.Result}");
    }

    /// <summary>A library missing, or built for another system, would stop the game only once a player starts it there.</summary>
    void CheckNatives(string program)
    {
        foreach (var native in Natives)
        {
            var path = Path.Combine(program, native);
            if (!File.Exists(path)) throw new PackageException($"{native} is missing from the program for {Runtime}.");
            if (!IsBuiltFor(path)) throw new PackageException($"{native} in the program for {Runtime} is built for another system or processor.");
        }
    }

    /// <summary>For this system and for this processor: an Intel library on an Apple silicon Mac stops the game as surely as a missing one.</summary>
    bool IsBuiltFor(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var start = bytes.AsSpan();
        var isArm = Runtime.EndsWith("-arm64", StringComparison.Ordinal);
        if (Layout == Shape.AppBundle)
        {
            var processor = isArm ? 0x0100000c : 0x01000007;
            if (start[..4].SequenceEqual((byte[])[0xcf, 0xfa, 0xed, 0xfe])) return BinaryPrimitives.ReadInt32LittleEndian(start[4..]) == processor;
            // A library for several processors lists them, big-endian.
            if (!start[..4].SequenceEqual((byte[])[0xca, 0xfe, 0xba, 0xbe])) return false;
            var count = BinaryPrimitives.ReadInt32BigEndian(start[4..]);
            return Enumerable.Range(0, count).Any(index => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8 + 20 * index)) == processor);
        }
        if (IsWindows)
        {
            return start[..2].SequenceEqual("MZ"u8) && PortableHeader(start) is var header
                && BinaryPrimitives.ReadUInt16LittleEndian(start[(header + 4)..]) == (isArm ? 0xaa64 : 0x8664);
        }
        return start[..4].SequenceEqual("\u007fELF"u8) && BinaryPrimitives.ReadUInt16LittleEndian(start[18..]) == (isArm ? 0xb7 : 0x3e);
    }

    /// <summary>
    /// A Windows program marked for the console opens a console window beside the game's own when a player starts it from the
    /// desktop, and closing that window ends the game without saving it.
    /// </summary>
    static bool OpensNoConsole(string program)
    {
        const ushort Graphical = 2;
        var start = File.ReadAllBytes(program).AsSpan();
        // The subsystem lies at the same place in the optional header of 32- and 64-bit programs.
        return BinaryPrimitives.ReadUInt16LittleEndian(start[(PortableHeader(start) + 24 + 68)..]) == Graphical;
    }

    static int PortableHeader(ReadOnlySpan<byte> start) => BinaryPrimitives.ReadInt32LittleEndian(start[0x3c..]);

    /// <summary>The program that the SDK makes is named after the project; it finds its library by a name written inside it.</summary>
    string NameStartFile(string program, string name)
    {
        var suffix = IsWindows ? ".exe" : "";
        var start = Path.Combine(program, name + suffix);
        File.Move(Path.Combine(program, "Orvane.Desktop" + suffix), start);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(start, File.GetUnixFileMode(start) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        return start;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A tarball keeps which files may be run, which a Mac or Linux player needs.</summary>
    static void WriteTarball(string top, string archive)
    {
        using var file = File.Create(archive);
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(top, compressed, includeBaseDirectory: true);
    }

    static string BundleInfo(string executable) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{Title}</string>
          <key>CFBundleDisplayName</key><string>{Title}</string>
          <key>CFBundleIdentifier</key><string>orvane.maiyawan</string>
          <key>CFBundleExecutable</key><string>{executable}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>1.0</string>
          <key>CFBundleVersion</key><string>1</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    public enum Shape { Folder, AppBundle }
}
