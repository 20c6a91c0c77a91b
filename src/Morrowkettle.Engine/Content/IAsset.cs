namespace Morrowkettle.Engine.Content;

/// <summary>Something that content refers to by name. The library loads each name once.</summary>
public interface IAsset<out TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Null when there is no such asset; a broken one throws <see cref="ContentException"/>.</summary>
    static abstract TSelf? Load(ContentLibrary library, string name);
}
