namespace Tessel.Engine;

/// <summary>Keeps its node out of the <see cref="StackLayout"/> above it: for a badge or a close button on a corner.</summary>
public sealed class OutOfLine : Component;
