/*
 * Equips a unit's head after its gun has been built, since the head follows the gun's target and
 * aim. Heads in general get the turning; a robot's also gets a view that takes its normal and
 * infected sprites, and a small world-space canvas for emojis.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Shooting;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>Turns a head along the aim, and gives a robot's screen its glare and its emojis.</summary>
internal static class Face
{
    private static readonly Vector2 Screen = new(0.18f, 0.8f);

    public static void Add(SpriteRenderer head, Outfit outfit, Gun gun)
    {
        // The two ranges mirror each other: -20 to 22 facing right becomes -22 to 20 facing left,
        // so the head tilts alike on both sides.
        head.SceneObject.Add(new LookAtTool(gun.Target, gun.Aim, rightRotationZ: (-20f, 22f), leftRotationZ: (-22f, 20f)));
        if (outfit.Wearer == Wearer.Robot)
        {
            head.SceneObject.Add(new HeadRobotView(head, outfit.Piece("robot_head"), outfit.Piece("robot_head_infected")));
            AddEmojis(head);
        }
    }

    private static void AddEmojis(SpriteRenderer head)
    {
        // Each value of EmojiType needs a sprite named after it in lower case, as Happy needs
        // "units/emoji/happy". The size of the Happy sprite sets the rectangle for the others.
        Dictionary<EmojiType, Sprite> plates = Enum.GetValues<EmojiType>()
            .ToDictionary(emoji => emoji, emoji => Runtime.Current.Sprites[$"units/emoji/{emoji.ToString().ToLowerInvariant()}"]);
        SceneObject screen = head.SceneObject.AddRect("Emoji").Place(Anchor.Center, Screen, plates[EmojiType.Happy].Size);
        screen.Add(new Canvas(CanvasSpace.World) { SortingOrder = head.SortingOrder });
        Image plate = screen.Add(new Image { Color = Color.White.WithAlpha(0f) });

        var scale = Channel.Scale(screen.Transform);
        var blank = new AnimationClip("blank");
        // The plate pops to 1.5 times its size in 0.25 s, holds until 0.8, settles to normal by
        // 1.1 and fades from 2.4 to 2.6. It ends at alpha 0, so the blank clip, which has no
        // tracks, has nothing to hide.
        AnimationClip appear = new AnimationClip("appear", 2.6f)
            .Track(scale, (0f, 0.4f), (0.25f, 1.5f, Ease.OutBack), (0.8f, 1.5f), (1.1f, 1f, Ease.InOutSine))
            .Track(Channel.Alpha(plate), (0f, 1f), (2.4f, 1f), (2.6f, 0f));
        Animator animator = screen.Add(new Animator(blank, appear)
            .WhenFlag(EmojiView.EmojiDefault, true, blank.Name)
            .WhenTriggered(EmojiView.EmojiAppear, appear.Name));
        screen.Add(new EmojiView(animator, plate, plates));
    }
}
