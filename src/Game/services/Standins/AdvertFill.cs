namespace GameBase;

/// <summary>How the local advert service answers: adverts load and show, no advert can be loaded, or a loaded advert fails to show.</summary>
public enum AdvertFill
{
    Fill,
    NoFill,
    FailToShow,
}
