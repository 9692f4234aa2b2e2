"""Writes morninggreeting.xml and eveninggreeting.xml from the hand-written pools below.

The greeting keys run into the hundreds (weather, weekday or holiday, season, plain or sincere, the
player's message or her answer), so each key draws its alternatives ("|") from these pools in turn.
Run `python3 greetings.py` here after editing a pool.
"""
import os
import sys
from xml.sax.saxutils import quoteattr

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
HEROINES = ('01', '02', '03')

# ------------------------------------------------------------------ the player's side
PLAYER = {
    'clear': [
        'Good morning! Lovely day out there.',
        'Morning! The sea is all sparkly today.',
        'Morning! Did you sleep OK?',
        'Good morning! See you at school.',
        'Morning! Sun is out, no excuses today.',
        'Morning! Blue sky all the way to the lighthouse.',
        "Good morning! It's a bright one. See you on the Hill.",
        'Morning! Perfect weather for being on time, for once.',
        'Good morning! The gulls are up early. So am I.',
        "Morning! Clear skies. I've got a good feeling about today.",
        "Good morning! Sun's out. The Steps are waiting.",
        'Morning! Hope you had breakfast. I had two.',
    ],
    'rainy': [
        "Morning! Don't forget your umbrella.",
        "Good morning. It's pouring out here!",
        'Morning! Rain boots day, I think.',
        'Morning! Wet one today. Stay dry.',
        "Good morning! The rain's drumming on my window. Hope yours is quieter.",
        'Morning! Puddle season. Watch your step.',
        'Good morning. Grey and drizzly. Hope your day is brighter than the sky.',
        "Morning! Grey skies, but we'll manage.",
        'Morning! Grey out. Keep a brolly handy.',
    ],
    'snowy': [
        'Morning! Have you looked outside? Snow!',
        "Good morning! Wrap up warm, it's snowing.",
        'Morning! The whole road is white.',
        'Morning! Snow on the rooftops. It looks like a postcard.',
        "Good morning! Careful on the Steps, they'll be icy.",
        "Morning! Everything's gone quiet under the snow.",
    ],
    # The day's roll gives clear, rain or snow, never cloud: the cloudy keys stay for the greeting's
    # lookup, and the grey-sky lines that suit a wet morning are in the rainy pool too, where they play.
    'cloudy': [
        "Morning! Grey skies, but we'll manage.",
        'Good morning! Cloudy, but no rain yet.',
        'Morning! Grey out. Worth packing a brolly.',
    ],
    'exam': [
        'Good morning! Big day. Good luck!',
        "Morning. Exam day. We've got this.",
        'Good morning. Deep breath. See you on the other side of it.',
    ],
    'weekend': [
        'Morning! No school today!',
        'Good morning! Any plans for the day off?',
        'Morning! Sleeping in, or up already?',
        'Good morning! A free day and a blue sky. Lucky us.',
        'Morning! No bells today. Enjoy it.',
        "Good morning! What's the plan for the day off?",
        "Morning! I've had a lie-in. Don't tell anyone.",
        'Good morning! Day off. I hope you do something nice with it.',
    ],
    'evening': [
        'Good night! Sleep well.',
        'Night! See you soon.',
        "Good night! Don't stay up too late.",
        'Night night! Today was a good one.',
        'Good night! Sleep tight.',
        "Night! Hope tomorrow's a good one.",
        "Good night! I'm off to bed. Finally.",
        'Night! Sweet dreams.',
        "Good night! Don't read under the covers too late.",
        "Night! I'm nearly asleep already.",
    ],
    'spring': [
        'Good night! The evenings are getting lighter.',
        "Good night! It's a mild one tonight.",
        'Night! A frog is croaking somewhere down the lane. Spring, then.',
        'Good night! The birds will be up early, so sleep fast.',
    ],
    'summer': [
        "Good night! It's still so warm out.",
        'Good night! Window open, fan on. Sleep well.',
        'Night! The whole house is still warm from the day.',
        'Good night! Hope it cools down for you.',
    ],
    'fall': [
        'Good night! The nights are drawing in.',
        'Good night! Leaves all over the doorstep again. Sleep well.',
        "Night! The wind's up. Stay cosy.",
        "Good night! There's a proper autumn smell out tonight. Sleep well.",
    ],
    'winter': [
        'Good night! Stay warm under the blankets.',
        "Good night! It's freezing. Stay warm.",
        'Night! Frost on the window already.',
        'Good night! Hot water bottle time.',
    ],
}
PLAYER_SINCERE = {
    '01': ['Good morning, Rosalind. I hope today goes exactly to plan for you.', 'Morning, Rosalind. Whatever is on your list today, I hope it all gets a tick.',
           'Good morning. I\'m glad I know you. I wanted to say so before the day got busy.',
           'Good morning, Rosalind. I hope every clock you meet today agrees with you.',
           'Morning, Rosalind. I hope your pen behaves and your page fills up.',
           'Good morning. Thank you for keeping the rest of us in order. I mean that kindly.',
           'Morning, Rosalind. Whatever today throws at you, you\'ll have a plan for it. Good luck anyway.',
           'Good morning, Rosalind. I hope today is a kind one to you.', 'Morning, Rosalind. I hope you find time for a good book today.',
           'Good morning, Rosalind. I hope something nice happens today. You deserve it.'],
    '02': ['Morning, Juno. I hope today\'s a good one. You make mornings louder, in a good way.', 'Good morning! Go easy on yourself today. You do a lot.',
           'Morning, Juno. Don\'t push yourself too hard today, OK?',
           'Morning, Juno. Save a bit of that energy for yourself today.',
           'Good morning, Juno. I hope breakfast was a big one. You\'ve earned it.',
           'Good morning, Juno. Whatever you\'re training for today, I\'m cheering.',
           'Good morning. I hope today\'s a win for you, whatever you\'re up against.',
           'Morning, Juno. I hope today goes your way. All of it.', 'Good morning! Thanks for always cheering everyone on, Juno.'],
    '03': ['Good morning, Otti. I hope today is a quiet, good one for you.', 'Morning, Otti. I like our messages. Just so you know.',
           'Good morning. I hope everything works first time for you today.',
           'Morning, Otti. I hope today\'s odds are all in your favour.',
           'Good morning, Otti. I hope the world stays at a comfortable volume for you today.',
           'Morning. No need to answer quickly. I just wanted to say hello properly.',
           'Good morning, Otti. I hope your tea is exactly the right temperature.',
           'Good morning, Otti. I hope nothing needs fixing today. Except for fun.', 'Good morning. I hope you get a quiet corner and a good seat today.'],
}
PLAYER_SINCERE_EXAM = {
    '01': ["Good morning, Rosalind. Good luck today. Whatever happens in there, I'm glad I know you."],
    '02': ["Good morning, Juno. Good luck today. Whatever happens in there, I'm glad I know you."],
    '03': ["Good morning, Otti. Good luck today. Whatever happens in there, I'm glad I know you."],
}
PLAYER_SINCERE_NIGHT = {
    '01': ['Good night, Rosalind. I hope tomorrow goes exactly to plan.', 'Good night. I\'m glad you\'re in our class. Sleep well.',
           'Good night, Rosalind. Thank you for today. Sleep well.', 'Good night. Thanks for keeping us all in order. Rest now.',
           'Good night, Rosalind. I like our talks. I wanted you to know.', 'Good night. You look after everyone. Let someone look after you, too.'],
    '02': ['Good night, Juno. Rest up. You\'ve earned it.', 'Good night. Thanks for being you. Sleep well.',
           'Good night, Juno. Thanks for today. Sleep well.', 'Good night. Don\'t train too hard tomorrow, OK?',
           'Good night, Juno. You made today more fun. Thank you.', 'Good night, Juno. I\'m really glad I know you.'],
    '03': ['Good night, Otti. I like talking to you. I mean it.', 'Good night. Don\'t stay up too late at the computer!',
           'Good night, Otti. Thanks for today. Sleep well.', 'Good night. Sleep well, and don\'t calculate anything till morning.',
           'Good night, Otti. I\'m glad we talk. Messages count.', 'Good night. Save your files, then sleep!'],
}

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from her import HER  # noqa: E402  her answers, one pool per kind of day


def pick(pool, n, k=2):
    """k alternatives of the pool, taken in turn from variant n."""
    return '|'.join(pool[(n + j) % len(pool)] for j in range(min(k, len(pool))))


def share(pool, n, keys):
    """Variant n's own share of a pool dealt out over that many keys like cards, so that no two keys of
    one kind of day give the same answer while the pool lasts."""
    own = pool[n % keys::keys] if len(pool) >= keys else [pool[n % len(pool)]]
    return '|'.join(own)


def msg(target, text, then=False):
    more = ' parseNext="true"' if then else ''
    return f'    <script action="message" targetId="{target}" message={quoteattr(text)}{more} />'


def send(hid, pool, n, sincere, night=False):
    if sincere:
        # Two lines a key, stepping two at a time, so that neighbouring days send different ones.
        text = pick((PLAYER_SINCERE_NIGHT if night else PLAYER_SINCERE)[hid], 2 * n)
    else:
        text = pick(pool, n, 3)
    # The greeting goes off as it is shown: her answer is on its way while the player reads it.
    return [msg('04', text, then=True), '    <script action="message_send" targetId="heroineId" />']


def receive(hid, pool, n, sincere, night=False, keys=1):
    """Her answer: variant n's share of the pool, and after a heartfelt message one of all her warm lines,
    which fit any day of their hour."""
    lines = [msg('heroineId', share(pool, n, keys))]
    if sincere:
        lines.append(msg('heroineId', '|'.join(HER[hid]['warm_night' if night else 'warm'])))
    return lines


def key(name, lines):
    return f'  <key id="{name}">\n' + '\n'.join(lines) + '\n  </key>'


def greetings(prefix_of, variants, player_pool, her_pool, night=False):
    """Every send and receive key, plain and sincere, of one weather or season."""
    out = []
    for hid in HEROINES:
        for n in variants:
            base = prefix_of(hid, n)
            for sincere in (False, True):
                tail = '_sincerely' if sincere else ''
                out.append(key(f'{base}_send{tail}', send(hid, PLAYER[player_pool], n, sincere, night)))
                out.append(key(f'{base}_receive{tail}', receive(hid, HER[hid][her_pool], n, sincere, night, len(variants))))
    return out


def write(name, comment, keys):
    with open(os.path.join(OUT, name), 'w') as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n')
        f.write(f'<!-- {comment} Written by .write/greetings.py from its pools. -->\n<scenario>\n')
        f.write('\n'.join(keys) + '\n</scenario>\n')


morning = []
morning += greetings(lambda h, n: f'morning_{h}_{n}', range(10), 'clear', 'clear')
for weather in ('rainy', 'snowy', 'cloudy'):
    morning += greetings(lambda h, n, w=weather: f'morning_{w}_{h}_{n}', range(5), weather, weather)
morning += greetings(lambda h, n: f'morning_weekend_{h}_{n}', range(3), 'weekend', 'weekend')
morning += greetings(lambda h, n: f'morning_weekend_rainy_{h}_{n}', range(3), 'rainy', 'weekend_rainy')
morning += greetings(lambda h, n: f'morning_weekend_snowy_{h}_{n}', range(5), 'snowy', 'snowy')
# A cloudy holiday has one greeting that every heroine shares, so her own answer comes from her pool by the reader's target.
for sincere in (False, True):
    tail = '_sincerely' if sincere else ''
    morning.append(key(f'morning_weekend_send{tail}', [msg('04', 'Morning! Grey skies, but it\'s a day off.|Good morning! Cloudy holiday, perfect for doing nothing.', then=True),
                                                       '    <script action="message_send" targetId="heroineId" />']))
    morning.append(key(f'morning_weekend_receive{tail}', [msg('heroineId', 'Good morning! A grey day off. I\'m staying in with something warm to drink.')]))
# The entrance exam's morning: everybody is off to the same hall, so no lessons, lunch or bus in it.
for hid in HEROINES:
    for sincere in (False, True):
        tail = '_sincerely' if sincere else ''
        text = PLAYER_SINCERE_EXAM[hid][0] if sincere else '|'.join(PLAYER['exam'])
        morning.append(key(f'morning_entranceexam_{hid}_send{tail}', [msg('04', text, then=True), '    <script action="message_send" targetId="heroineId" />']))
        morning.append(key(f'morning_entranceexam_{hid}_receive{tail}', receive(hid, HER[hid]['exam'], 0, sincere)))
for hid in HEROINES:
    for n in range(5):
        morning.append(key(f'morning_{hid}_{n}_late', [msg('heroineId', pick(HER[hid]['late'], n))]))
        morning.append(key(f'morning_weekend_{hid}_{n}_late', [msg('heroineId', pick(HER[hid]['late'], n + 1))]))
write('morninggreeting.xml', 'The morning greetings: the player\'s message by weather and day, and her answer.', morning)

evening = greetings(lambda h, n: f'evening_{h}_{n}', [0], 'evening', 'evening', night=True)
for season in ('spring', 'summer', 'fall', 'winter'):
    for hid in HEROINES:
        for n in range(1, 5):
            base = f'evening_{season}_{hid}_{n}'
            for sincere in (False, True):
                tail = '_sincerely' if sincere else ''
                player = PLAYER['evening'] + PLAYER[season]
                evening.append(key(f'{base}_send{tail}', send(hid, player, n, sincere, night=True)))
                evening.append(key(f'{base}_receive{tail}', receive(hid, HER[hid][season], n - 1, sincere, True, 4)))
write('eveninggreeting.xml', 'The good-night greetings: the player\'s message by season, and her answer.', evening)
