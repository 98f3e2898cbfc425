using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A static variable with a separate value in each world. Keep it in a <c>static readonly</c> field.</summary>
public sealed class WorldLocal<T>(T initial = default!)
{
    public T Value
    {
        get => Cell.Value is (true, var value) ? value : initial;
        set => Cell.Value = (true, value);
    }

    StrongBox<(bool IsSet, T Value)> Cell => World.Current.StateOf<StrongBox<(bool, T)>>(this);
}
