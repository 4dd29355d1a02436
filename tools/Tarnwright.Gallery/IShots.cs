namespace Tarnwright.Gallery;

/// <summary>A set of pictures. Every class that implements this is found and run, by its name less "Shots".</summary>
internal interface IShots
{
    void Take(Studio studio);
}
