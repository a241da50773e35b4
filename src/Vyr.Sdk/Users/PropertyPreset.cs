namespace Vyr.Sdk.Users;

/// <summary>The properties that a user has; a member's name is the key that is sent.</summary>
public enum PropertyPreset
{
    name = 0,
    avatar = 1,
    facebookId = 2,
    email = 3,
    firebaseId = 4,
    lang = 5,
    userType = 6,
    fcmToken = 7,
    scene = 8,
    deviceName = 9,
    vyrid = 10,
    receiveData = 11,
}
