"""Writes the sleeping models modelsleep01..03 from the heroines' own puppets.

The good-night call shows her in her pyjamas only, so a sleeping model is her rig with the "sleep"
costume alone, the one hit area "Head", and the motions that call uses: idle (every clip 5 s or more,
so she can doze off after it), the tap reactions ("script"), the songs, dozing off ("sleep"), sleeping
and waking. Run python3 .draw/sleep_models.py from content/puppet after changing a heroine, then bake.
"""
import json
import os
import shutil

HERE = os.path.dirname(os.path.abspath(__file__))
PUPPETS = os.path.dirname(HERE)
GROUPS = ('idle', 'script', 'song', 'sleep', 'sleeping', 'wakeup')
MIN_IDLE = 5.0


def make(n):
    src = os.path.join(PUPPETS, f'model{n}')
    dst = os.path.join(PUPPETS, f'modelsleep{n}')
    if os.path.isdir(dst):
        shutil.rmtree(dst)
    os.makedirs(dst)
    rig = json.load(open(os.path.join(src, 'rig.json')))
    rig['name'] = f'{rig["name"]}_sleep'
    rig['hitAreas'] = [h for h in rig['hitAreas'] if h['name'] == 'Head']
    rig['motionGroups'] = {g: clips for g, clips in rig['motionGroups'].items() if g in GROUPS}
    # Only the pictures a part shows by default and the pyjamas: the other costumes stay with her day model.
    rig['art'] = [a for a in rig['art'] if a in ('art/head.svg', 'art/body.svg', 'art/costume_sleep.svg')]
    os.makedirs(os.path.join(dst, 'art'))
    # The pyjamas are every clothed part's own picture here; a part they leave bare (the bow) has none.
    pyjamas = json.load(open(os.path.join(src, 'costumes', 'sleep.json')))['parts']
    for part in rig['parts']:
        if part['name'] in pyjamas:
            if pyjamas[part['name']] is None:
                part.pop('art', None)
                part['container'] = True
            else:
                part['art'] = pyjamas[part['name']]
    for art in rig['art']:
        shutil.copy(os.path.join(src, art), os.path.join(dst, art))
    os.makedirs(os.path.join(dst, 'costumes'))
    shutil.copy(os.path.join(src, 'costumes', 'sleep.json'), os.path.join(dst, 'costumes', 'sleep.json'))
    shutil.copytree(os.path.join(src, 'expressions'), os.path.join(dst, 'expressions'))
    os.makedirs(os.path.join(dst, 'motions'))
    for group, clips in rig['motionGroups'].items():
        for clip in clips:
            motion = json.load(open(os.path.join(src, 'motions', clip + '.json')))
            if group == 'idle' and float(motion.get('duration', 0)) < MIN_IDLE:
                raise SystemExit(f'model{n}/motions/{clip}.json: an idle clip of the sleeping model must last {MIN_IDLE} s or more')
            shutil.copy(os.path.join(src, 'motions', clip + '.json'), os.path.join(dst, 'motions', clip + '.json'))
    with open(os.path.join(dst, 'rig.json'), 'w') as fh:
        json.dump(rig, fh, indent=1)
        fh.write('\n')
    with open(os.path.join(dst, 'bundle.json'), 'w') as fh:
        fh.write('{\n  // Heroine %s asleep: her pyjamas, her head as the one hit area, and the good-night call\'s motions.\n'
                 '  // Written by content/puppet/.draw/sleep_models.py from model%s.\n  "name": "modelsleep%s"\n}\n' % (n, n, n))


if __name__ == '__main__':
    for n in ('01', '02', '03'):
        make(n)
