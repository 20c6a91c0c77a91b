namespace Morrowkettle.Engine.Content;

/// <summary>An immutable value with a notation of its own. It is read once and shared by all instances.</summary>
public interface IAuthoredValue<out TSelf> where TSelf : IAuthoredValue<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentLibrary library);
}
