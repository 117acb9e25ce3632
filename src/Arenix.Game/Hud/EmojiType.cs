/*
 * Keys the sprites that EmojiView shows; its random pick draws from every value here.
 */
namespace Arenix.Game.Hud;

public enum EmojiType
{
    Angry,
    Awe,
    Dead,
    Happy,
    Thumbsup,
}
