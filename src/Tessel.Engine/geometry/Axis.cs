/*
 * Names the two directions; Horizontal is zero and so the default.
 */
namespace Tessel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
