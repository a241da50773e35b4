using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Sets a scene for a test or a picture, without playing up to it.</summary>
public static class PlayerStaging
{
    extension(HeadlessGame game)
    {
        public GameData Record => DataManager.Current.gameData;

        /// <summary>The first thing of that kind and id on the island.</summary>
        public T Thing<T>(string id)
            where T : MapObject => MapManager.Instance!.GetObjectsById(id).OfType<T>().First();

        public void Give(string itemId, int amount) =>
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, itemId, amount, "");

        public int Carried(string itemId) => DataWrapperItem.Owned(itemId);

        public void StandAt(Vector2 point, float seconds = 0.1f)
        {
            PlayerController.Instance!.WarpTo(point);
            game.Wait(seconds);
        }

        public void StandAtDoor(string buildingId, float seconds = 0.1f) =>
            game.StandAt(game.Thing<MapObject>(buildingId).Position + BuildingFrame.Door, seconds);

        public void StandAtSide(string buildingId, float seconds = 0.1f) =>
            game.StandAt(game.Thing<MapObject>(buildingId).Position + BuildingFrame.Side, seconds);

        /// <summary>Loads the open scene afresh from the save, after that much time away.</summary>
        public void Reload(TimeSpan away = default)
        {
            // Halted first, so that nothing in the old scene notices the time that passes.
            var left = SceneDirector.ActiveScene;
            SceneController.HaltActiveScene();

            game.WallClock.Advance(away);
            SceneController.Instance!.LoadSceneInstantly(left.Name);
            game.WaitUntil(() => SceneDirector.ActiveScene != left);
            game.Step(2);
        }
    }
}
