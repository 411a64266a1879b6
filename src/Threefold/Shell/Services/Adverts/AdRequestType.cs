namespace Threefold;

/// <summary>The steps in the life of an advert.</summary>
public enum AdRequestType
{
    request,
    load,
    loadsuccess,
    loadfail,
    show,
    canreachreward,
    impression,
    clickad,
    close,
}
