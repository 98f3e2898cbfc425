/*
 * Puts the two audio managers on scene objects of their own, each with its table from the game
 * content; the storage goes to AudioManager alone.
 */
using Corvane.Game.Content;
using Corvane.Game.Meta.Sound;

namespace Corvane.Game.Scenes;

/// <summary>The game's sound and the guide's voice.</summary>
static class SoundBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        scene.AddChild("Sound").Add(new AudioManager { storage = assets.Storage, sounds = GameContent.Table<SoundTable>("sounds") });
        scene.AddChild("Voice").Add(new CharacterAudioManager { lines = GameContent.Table<VoiceTable>("voice") });
    }
}
