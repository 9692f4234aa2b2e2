using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams.Entrance;

/// <summary>The scene "EntranceExamScene": the university entrance exam, five subjects in one sitting, marked against the top level.</summary>
public sealed class EntranceExamSceneContext : BaseSceneContext<EntranceExamSceneView, SceneModel, EntranceExamScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.EntranceExamScene, useHistoryStack: true);
}
