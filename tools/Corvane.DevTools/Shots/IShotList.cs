namespace Corvane.DevTools.Shots;

/// <summary>The pictures of one feature. Every class that implements this is found by itself.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
