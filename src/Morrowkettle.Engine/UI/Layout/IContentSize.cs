namespace Morrowkettle.Engine.UI;

/// <summary>A component that knows how large its object would like to be.</summary>
public interface IContentSize
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
