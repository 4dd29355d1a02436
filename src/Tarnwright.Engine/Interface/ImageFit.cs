namespace Tarnwright.Engine;

/// <summary>How an image's sprite is fitted to a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>To every edge. Art with a data-slice attribute keeps the size of its rim.</summary>
    Stretch,

    /// <summary>As large as fits inside, in its own shape.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, in its own shape, overhanging two edges.</summary>
    Cover,
}
