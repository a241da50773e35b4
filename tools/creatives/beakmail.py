"""Beakmail: a puffin flies the mail over a bright sea. `t` runs from 0 to 1 and loops."""
from shapes import OUTLINE, cloud, swing, waves

NAME, TITLE, SLOGAN, INK = "beakmail", "Beakmail", "Every island gets a letter", "#ffc93c"
SKY = ("#45a9ec", "#d9f4ff")


def letter(x, y, angle, scale=1):
    return f'''<g transform="translate({x} {y}) rotate({angle}) scale({scale})" {OUTLINE}>
      <rect x="-42" y="-29" width="84" height="58" rx="7" fill="#fffaf0"/>
      <path d="M-40-25 0 7 40-25" fill="none" stroke-width="4"/><circle cy="7" r="9" fill="#ee5c4a" stroke-width="4"/></g>'''


def lighthouse(x, y, scale):
    return f'''<g transform="translate({x} {y}) scale({scale})" {OUTLINE}>
      <path d="M-150 30Q-130-40-60-44H70Q135-35 155 30Z" fill="#aeb9c5"/>
      <path d="M-120-18Q-100-62-40-60H60Q110-55 125-18Q90-4 70-20Q35 0 5-18Q-30 0-60-20Q-90-2-120-18Z" fill="#8fd15c"/>
      <path d="M-38-50-25-200H25L38-50Z" fill="#fffaf0"/>
      <path d="M-34-96-31-130H31L34-96ZM-28-166-25-200H25L28-166Z" fill="#ee5c4a"/>
      <rect x="-19" y="-238" width="38" height="38" fill="#ffc93c"/><path d="M-32-238 0-272 32-238Z" fill="#ee5c4a"/>
      <path d="M-36-200H36M-10-50V-70Q0-84 10-70V-50" fill="#a5693b"/></g>'''


def backdrop(width, height, t):
    sea = height * .7
    clouds = "".join(cloud(width * x + 22 * swing(t, phase=x), height * y, s)
                     for x, y, s in [(.07, .14, 1), (.5, .08, .7), (.93, .2, 1.1), (.2, .52, .7), (.62, .6, .6)])
    return (clouds + waves(width, height, sea, t, "#7ddcef") + lighthouse(width - 66, sea + 46, .42)
            + waves(width, height, sea + 48, -t, "#4cc3e8") + waves(width, height, sea + 120, t + .4, "#35aee0"))


def mascot(t):
    flap = 38 * swing(t, 4)
    letters = "".join(letter(-225 + 38 * i + 8 * swing(t, 1, i / 3), -105 + 125 * i + 16 * swing(t, 2, i / 3),
                             -18 + 20 * i + 14 * swing(t, 1, i / 4), .62) for i in range(3))
    return f'''{letters}<g transform="translate(0 {16 * swing(t, 2)}) rotate({3 * swing(t, 2, .2)})" {OUTLINE}>
      <path d="M-75 105-130 140-98 142-104 168-50 122ZM-25 118-70 165-40 162-38 188 0 126Z" fill="#ff8a3c"/>
      <path d="M-120 20-190 28-168 48-184 68-115 82Z" fill="#39405c"/>
      <path d="M-135 45Q-130-30-45-52Q-35-150 55-148Q135-140 130-45Q135 120-10 132Q-120 130-135 45Z" fill="#39405c"/>
      <path d="M118 22Q95 122-10 127Q-70 125-95 100Q-10 95 25 25Q70 0 118 22Z" fill="#fffaf0" stroke="none"/>
      <ellipse cx="68" cy="-68" rx="58" ry="52" fill="#fffaf0" stroke="none"/>
      <ellipse cx="52" cy="-42" rx="17" ry="10" fill="#ffa596" stroke="none"/>
      <circle cx="74" cy="-78" r="13" fill="#3d2b22" stroke="none"/><circle cx="70" cy="-83" r="4.5" fill="#fff" stroke="none"/>
      {letter(186, -8, 24 + 6 * swing(t, 2), .9)}
      <path d="M112-108Q180-100 200-52Q170-18 112-20Q98-62 112-108Z" fill="#ff8a3c"/>
      <path d="M112-108 134-104Q122-62 134-21L112-20Q98-62 112-108Z" fill="#ffc93c"/><path d="M128-56 196-52" stroke-width="4"/>
      <path d="M-20-122Q-28-180 45-186Q108-184 108-136Z" fill="#ee5c4a"/><path d="M-22-122 108-138Q150-138 150-120Q60-112-22-108Z" fill="#b8372a"/>
      <circle cx="66" cy="-158" r="10" fill="#ffc93c" stroke-width="4"/>
      <path d="M40 5-20 80" stroke-width="16"/><path d="M40 5-20 80" stroke="#a5693b" stroke-width="8"/>
      <rect x="-72" y="62" width="88" height="66" rx="14" fill="#a5693b"/><path d="M-72 76Q-72 62-58 62H2Q16 62 16 76V92Q-28 112-72 92Z" fill="#f0cf96"/>
      <path transform="rotate({flap} -15 5)" d="M0 10Q-10-45-70-62Q-140-82-188-58Q-178-36-156-34Q-160-10-130-8Q-128 16-98 12Q-50 52 0 10Z" fill="#566088"/></g>'''
