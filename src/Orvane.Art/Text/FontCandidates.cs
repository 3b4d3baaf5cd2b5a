using SkiaSharp;

namespace Orvane.Art;

/// <summary>
/// Where a Chinese font is looked for, best first. The font manager's own match comes first; some font managers cannot match by
/// character or do not list every installed font, so the families and files that each system ships by default come after it.
/// </summary>
static class FontCandidates
{
    static readonly string[] WindowsFamilies = ["Microsoft YaHei", "DengXian", "SimHei", "SimSun"];
    static readonly string[] WindowsFiles = ["msyh.ttc", "msyh.ttf", "Deng.ttf", "simhei.ttf", "simsun.ttc"];

    static readonly string[] MacFamilies = ["PingFang SC", "Hiragino Sans GB", "STHeiti"];
    static readonly string[] MacFiles =
    [
        "/System/Library/Fonts/PingFang.ttc", "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/System/Library/Fonts/STHeiti Medium.ttc", "/System/Library/Fonts/STHeiti Light.ttc",
    ];

    static readonly string[] LinuxFamilies = ["Noto Sans CJK SC", "Noto Sans SC", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei"];
    static readonly string[] LinuxFiles =
    [
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc", "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc", "/usr/share/fonts/wenquanyi/wqy-microhei/wqy-microhei.ttc",
    ];

    internal enum Platform { Windows, Mac, Linux }

    internal static Platform ThisSystem => OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.Mac : Platform.Linux;

    public static IEnumerable<FontCandidate> OfThisSystem() => ThisSystem switch
    {
        Platform.Windows => Among(WindowsFamilies, WindowsFiles.Select(InWindowsFonts)),
        Platform.Mac => Among(MacFamilies, MacFiles),
        _ => Among(LinuxFamilies, LinuxFiles),
    };

    /// <summary>What a player of this system is told when none of its fonts draws Chinese.</summary>
    internal static string WhatToInstall(Platform system)
    {
        var families = system switch { Platform.Windows => WindowsFamilies, Platform.Mac => MacFamilies, _ => LinuxFamilies };
        var named = $"{string.Join(", ", families[..^1])} or {families[^1]}";
        // Only on Linux does the player choose the fonts; Windows and macOS come with these.
        return system == Platform.Linux
            ? $"The game looks for {named}, or any other with Chinese characters (on Debian: fonts-wqy-microhei)."
            : $"The game looks for {named}, which {(system == Platform.Windows ? "Windows" : "macOS")} comes with, or any other with Chinese characters.";
    }

    internal static IEnumerable<FontCandidate> Among(IEnumerable<string> families, IEnumerable<string> files)
    {
        yield return new FontCandidate("the font manager's match", () => SystemFont.Match(SystemFont.ChineseSample));
        foreach (var family in families) yield return new FontCandidate($"the family {family}", () => SKFontManager.Default.MatchFamily(family));
        foreach (var file in files) yield return new FontCandidate(file, () => File.Exists(file) ? SKTypeface.FromFile(file) : null);
    }

    static string InWindowsFonts(string file) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts, Environment.SpecialFolderOption.DoNotVerify), file);
}
