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

    public static IEnumerable<FontCandidate> OfThisSystem()
    {
        var (families, files) = OperatingSystem.IsWindows() ? (WindowsFamilies, WindowsFiles.Select(InWindowsFonts))
            : OperatingSystem.IsMacOS() ? (MacFamilies, MacFiles)
            : (LinuxFamilies, LinuxFiles.AsEnumerable());
        return Among(families, files);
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
