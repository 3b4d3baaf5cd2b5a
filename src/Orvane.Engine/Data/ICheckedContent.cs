namespace Orvane.Engine.Data;

/// <summary>Authored content with rules that its types alone cannot state.</summary>
public interface ICheckedContent
{
    /// <summary>What is wrong, in words for whoever edits the file, or null. Asked once everything that it refers to is loaded.</summary>
    string? FindFault();
}
