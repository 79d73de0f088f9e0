namespace PocketProps;

/// <summary>The picture of one of the two apps that the house advertisements promote.</summary>
public sealed class FakeAdsView : Component
{
    public required Image _image;
    public bool _isGameOne;

    /// <summary>The first app's picture, then the second's.</summary>
    public required List<Picture> listSprFakeAdsView;

    public void SetUp() => _image.Picture = listSprFakeAdsView[_isGameOne ? 0 : 1];

    public void SetIsGameOneTrue()
    {
        _isGameOne = true;
        SetUp();
    }

    public void SetIsGameOneFalse()
    {
        _isGameOne = false;
        SetUp();
    }
}
