/*
 * Lets callers fade a thing through one number, whatever its type.
 */
namespace Orvane.Engine.Rendering;

public interface IFading
{
    float Alpha { get; set; }
}
